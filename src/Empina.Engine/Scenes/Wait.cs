namespace Empina.Engine.Scenes;

/// <summary>The points of a frame at which routines resume.</summary>
enum Moment
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for before it goes on. A wait for time or a condition lasts until the next frame at least.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep };

    internal Moment Moment { get; private init; }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs on while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
