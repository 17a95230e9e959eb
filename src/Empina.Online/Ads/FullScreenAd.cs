namespace Empina.Online.Ads;

public readonly record struct Reward(string Type, int Amount);

/// <summary>An interstitial, rewarded or app-open ad, good for one showing. Game time stands still while it is on the screen.</summary>
public sealed class FullScreenAd
{
    const float RewardedSeconds = 5;

    readonly AdNetwork network;
    SceneObject? view;
    float timeScaleBefore;
    bool isSpent;

    internal FullScreenAd(AdNetwork network, AdFormat format) =>
        (this.network, Format, SecondsLeft) = (network, format, format == AdFormat.Rewarded ? RewardedSeconds : 0);

    /// <summary>It has been seen for as long as it asks: a rewarded ad to its end, any other at once.</summary>
    public event Action? Paid;

    public event Action? ImpressionRecorded, Clicked, Opened, Closed;

    public event Action<string>? FailedToShow;

    public AdFormat Format { get; }

    public bool CanShow => !isSpent && network.Showing is null;

    /// <summary>Real seconds until the reward is earned.</summary>
    public float SecondsLeft { get; private set; }

    public void Show(Action<Reward>? rewarded = null)
    {
        if (!CanShow)
        {
            FailedToShow?.Invoke(isSpent ? "Este anúncio já foi usado." : "Outro anúncio está na tela.");
            return;
        }

        var app = network.App;
        (isSpent, network.Showing) = (true, this);
        (timeScaleBefore, app.Clock.TimeScale) = (app.Clock.TimeScale, 0);
        view = network.SceneObject.AddChild(network.Studio.FullScreen(this, app.Random));
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
        network.Run(Watching(app.Clock, rewarded));
    }

    /// <summary>For the view: the player asked to know more.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>For the view: the player closed it, or skipped it.</summary>
    public void Close()
    {
        if (view is null)
            return;

        view.Destroy();
        (view, network.Showing, network.App.Clock.TimeScale) = (null, null, timeScaleBefore);
        Closed?.Invoke();
    }

    /// <summary>It can no longer be shown. If it is on the screen, the player still gets to close it.</summary>
    public void Destroy() => isSpent = true;

    public override string ToString() => $"anúncio da casa ({Format})";

    IEnumerable<Wait> Watching(Clock clock, Action<Reward>? rewarded)
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.Frame;
            if (view is null)
                yield break;
            SecondsLeft = MathF.Max(0, SecondsLeft - clock.RealFrameTime);
        }

        rewarded?.Invoke(new("prêmio", 1));
        Paid?.Invoke();
    }
}
