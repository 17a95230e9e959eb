namespace Empina.Engine.Ui;

/// <summary>The switch of a scene's interface: while the scene has such components and none is running, no control answers.</summary>
public sealed class EventSystem : Component
{
    public const string ObjectName = "EventSystem";

    internal static bool IsListening(Scene scene)
    {
        var systems = scene.Every<EventSystem>();
        foreach (var system in systems)
        {
            if (system.IsRunning)
                return true;
        }

        return systems.IsEmpty;
    }
}
