using Empina.Engine.Input;

namespace Empina.Content.Screens;

/// <summary>Every key of the ride. The left hand rides; what is used now and then goes by its initial where it can.</summary>
public static class KeyMap
{
    public const Key Throttle = Key.W, Brake = Key.S, Left = Key.A, Right = Key.D, Wheelie = Key.Space;
    public const Key Drift = Key.LeftShift, Handbrake = Key.B;

    /// <summary>Held for seconds on end, so it must not be a key for talking too: that would open the microphone to the street.</summary>
    public const Key RevLimiter = Key.U;

    public const Key LeftSignal = Key.Q, RightSignal = Key.E, Hazard = Key.X, Siren = Key.G, Backfires = Key.I, Horn = Key.N;
    public const Key Ignition = Key.K, IgnitionByHand = Key.J, Tricks = Key.T, Helmet = Key.H, GetOff = Key.Z, Respawn = Key.R;

    public const Key Camera = Key.C, FrontView = Key.Digit1, TailView = Key.Digit2;
    public const Key Leave = Key.Escape, Settings = Key.O, PhotoMode = Key.F, Players = Key.Tab;

    /// <summary>Push to talk, under either hand.</summary>
    public const Key Voice = Key.V, OtherVoice = Key.L;

    /// <summary>For trying falls out: far from every key of the ride, so that no one presses it by chance.</summary>
    public const Key Fall = Key.Backspace;

    public const Key Phone = Key.P, Map = Key.M;

    /// <summary>For whatever the place offers: a parcel, a passenger, the pump.</summary>
    public const Key Use = Key.Enter;

    /// <summary>A car does no wheelies, so the thumb is free.</summary>
    public static Key CarHandbrake => Wheelie;

    /// <summary>For the choices of the trick or the helmet panel, while it is open.</summary>
    public static ReadOnlySpan<Key> Choices =>
        [Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];

    /// <summary>On foot there is nothing to drift.</summary>
    public static Key Run => Drift;

    public static string NameOf(Key key) => key switch
    {
        Key.Space => "Espaço",
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => key.ToString(),
    };
}
