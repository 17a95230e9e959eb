using System.Reflection;

namespace Empina.Engine.Scenes;

/// <summary>The callbacks that recur, in the order a frame makes them.</summary>
enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    LateFrame,
    Cameras,
}

/// <summary>Knows which recurring callbacks a kind of component overrides, so that a frame visits only those with work to do.</summary>
sealed class PhaseTable
{
    // One bit for each phase.
    readonly Dictionary<Type, int> known = [];

    public bool TakesPart(Component component, Phase phase)
    {
        var type = component.GetType();
        if (!known.TryGetValue(type, out int overridden))
            known[type] = overridden = OverriddenBy(type);
        return (overridden >> (int)phase & 1) != 0;
    }

    static int OverriddenBy(Type type) => Enum.GetValues<Phase>().Where(phase => Overrides(type, phase)).Sum(phase => 1 << (int)phase);

    static bool Overrides(Type type, Phase phase) =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
