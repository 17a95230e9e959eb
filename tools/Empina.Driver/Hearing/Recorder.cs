using System.Runtime.InteropServices;
using Empina.Engine.Audio;

namespace Empina.Driver.Hearing;

/// <summary>A speaker that keeps what it is given, for a player who listens.</summary>
public sealed class Recorder : ISpeaker
{
    readonly List<float> samples = [];

    public int Appetite(float frameSeconds) => (int)MathF.Round(frameSeconds * Mixer.SampleRate);

    public void Play(ReadOnlySpan<float> block) => samples.AddRange(block);

    /// <summary>What is heard while something is done.</summary>
    public Recording During(Action action)
    {
        samples.Clear();
        action();
        return new(CollectionsMarshal.AsSpan(samples).ToArray());
    }
}

public static class Listening
{
    /// <summary>The same start, for a player whose game is mixed and can be listened to.</summary>
    public static PlayerSetup WithEars(this PlayerSetup setup) =>
        setup with { Outside = platform => setup.Outside(platform) with { Speaker = new Recorder() } };

    /// <summary>The same start, for a player whose game feeds a sound card that plays in time with the frames.</summary>
    public static PlayerSetup WithCard(this PlayerSetup setup) =>
        setup with { Outside = platform => setup.Outside(platform) with { Speaker = new PlayingCard() } };

    public static PlayingCard Card(this Player player) =>
        player.App.Platform.Speaker as PlayingCard ?? throw new DriverException("This player was started without a sound card.");

    public static Recording Listen(this Player player, float seconds) => player.Listen(() => player.Run(seconds));

    public static Recording Listen(this Player player, Action during) =>
        (player.App.Platform.Speaker as Recorder ?? throw new DriverException("This player was started without ears.")).During(during);
}
