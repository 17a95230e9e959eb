namespace Empina.Engine.Physics;

public enum ForceMode
{
    /// <summary>Acts throughout the coming step, against the mass or inertia.</summary>
    Force,

    /// <summary>Acts throughout the coming step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, against the mass or inertia.</summary>
    Impulse,
}
