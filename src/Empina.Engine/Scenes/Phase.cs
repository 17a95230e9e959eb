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
    readonly Dictionary<(Type, Phase), bool> known = [];

    public bool TakesPart(Component component, Phase phase)
    {
        var type = component.GetType();
        if (!known.TryGetValue((type, phase), out bool overrides))
        {
            var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            known[(type, phase)] = overrides = callback.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
