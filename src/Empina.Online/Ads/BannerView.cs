/*
 * Shows a banner whose view exists only once the network has answered. Show, Hide and Destroy also
 * work before that: they set flags, which the answer reads when it arrives.
 */
namespace Empina.Online.Ads;

public enum BannerPosition
{
    Top,
    TopRight,
}

/// <summary>A strip along an edge of the screen. It shows as soon as it has loaded, unless it has been hidden.</summary>
public sealed class BannerView
{
    readonly AdNetwork network;
    readonly string unit;
    readonly BannerPosition position;
    SceneObject? view;
    bool isShown = true, isDestroyed;

    internal BannerView(AdNetwork network, string unit, BannerPosition position) =>
        (this.network, this.unit, this.position) = (network, unit, position);

    public event Action? Loaded;

    public void Load() => network.Answer(() =>
    {
        // Checked when the answer comes rather than when Load is called, so a Destroy in between
        // still counts. Loaded is not raised then.
        if (isDestroyed || !network.Serves(unit, AdFormat.Banner))
            return;

        // A repeated Load replaces the view of the one before.
        view?.Destroy();
        view = network.SceneObject.AddChild(network.Studio.Banner(position, network.App.Random));
        view.SetActive(isShown);
        Loaded?.Invoke();
    });

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    public void Destroy()
    {
        isDestroyed = true;
        view.IfAlive()?.Destroy();
    }

    void Switch(bool shown)
    {
        isShown = shown;
        view.IfAlive()?.SetActive(shown);
    }
}
