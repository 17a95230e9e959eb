namespace Empina.Online.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AppState
{
    Foreground,
    Background,
}

/// <summary>What ads look like. Each call draws an advertiser and lays out a view, which the network adopts and later destroys.</summary>
public interface IAdStudio
{
    SceneObject Banner(BannerPosition position, Random random);

    SceneObject FullScreen(FullScreenAd ad, Random random);
}

/// <summary>
/// Serves house ads from inside the game: nothing is sent anywhere, and nothing is learnt about the player. It answers a little
/// later, in the app's frame, so that its callers are written as they would be for a network that is far away.
/// </summary>
/// <param name="units">The ad units that it knows, and what each one shows.</param>
public sealed class AdNetwork(IReadOnlyDictionary<string, AdFormat> units, IAdStudio studio) : Component
{
    public event Action<AppState>? AppStateChanged;

    /// <summary>Real seconds until any answer.</summary>
    public float AnswerTime { get; set; } = 0.2f;

    internal IAdStudio Studio => studio;

    /// <summary>The one that is on the screen, if any.</summary>
    internal FullScreenAd? Showing { get; set; }

    public static AdNetwork? Of(Scene scene) => scene.Find<AdNetwork>();

    public void Initialize(Action done) => Answer(done);

    /// <summary>Answers with an ad, or with why there is none.</summary>
    public void Load(AdFormat format, string unit, Action<FullScreenAd?, string?> loaded) => Answer(() =>
    {
        if (Serves(unit, format))
            loaded(new(this, format), null);
        else
            loaded(null, $"O bloco de anúncios \"{unit}\" não existe.");
    });

    public BannerView CreateBanner(string unit, BannerPosition position) => new(this, unit, position);

    protected override void OnFocus(bool hasFocus) => AppStateChanged?.Invoke(hasFocus ? AppState.Foreground : AppState.Background);

    internal bool Serves(string unit, AdFormat format) => units.TryGetValue(unit, out var served) && served == format;

    internal void Answer(Action answer) => Run(Timers.Once(Wait.RealSeconds(AnswerTime), answer));
}
