namespace Empina.Game.Interface.Utilities;

/// <summary>Switches its object off so many seconds of real time after it is enabled.</summary>
public sealed class DisableAfterTime : Component
{
    public float timeToDisable = 1;

    protected override void OnEnable() => Run(Timers.Once(Wait.RealSeconds(timeToDisable), () => SceneObject.SetActive(false)));
}

/// <summary>The same in game time, so that what is shown while the game stands still is not missed.</summary>
public sealed class DisableAndEnable : Component
{
    public float time = 1;

    protected override void OnEnable() => Run(Timers.Once(Wait.Seconds(time), () => SceneObject.SetActive(false)));
}
