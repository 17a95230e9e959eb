using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Game.World;

/// <summary>An egg hidden on the map. Once taken it is gone for good.</summary>
public sealed class EasterEggCollector : Component, ITriggerListener
{
    public const string CounterKey = "EasterEggs";

    const string SecondCounterKey = "EasterEggsColetados";

    public string eggID = "";

    /// <summary>For the scene to celebrate with, while the egg is still there.</summary>
    public event Action? Taken;

    string Key => "Egg_" + eggID;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        if (Preferences.GetInt(Key) == 0)
        {
            Preferences.SetInt(Key, 1);
            Preferences.SetInt(CounterKey, Preferences.GetInt(CounterKey) + 1);
            Preferences.SetInt(SecondCounterKey, Preferences.GetInt(SecondCounterKey) + 1);
            Taken?.Invoke();
        }

        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        if (Preferences.GetInt(Key) == 1)
            SceneObject.SetActive(false);
    }
}
