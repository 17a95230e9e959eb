using Empina.Engine.Input;
using Empina.Engine.Storage;

namespace Empina.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.SceneObject"/>. Its life runs create, enable, start, the recurring
/// callbacks, disable, destroy. An exception in any of them is logged and the frame goes on.
/// </summary>
public abstract class Component : Mortal
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>Enabled, on an active object of an open scene.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>
    /// Left out of the recurring callbacks while set: for a component that has nothing to do until something wakes it, such as an
    /// emitter with no particles, which would otherwise cost a call in every frame.
    /// </summary>
    protected bool IsResting
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsCreated)
                SceneObject.Scene?.Index.Switched(this);
        }
    }

    internal bool IsCallable => IsRunning && HasStarted && !IsResting;

    public App App => SceneObject.App;

    protected Scene Scene => App.Scene;

    protected Clock Clock => App.Clock;

    protected InputState Input => App.Input;

    protected Log Log => App.Log;

    protected Preferences Preferences => App.Preferences;

    protected bool IsCreated { get; private set; }

    internal bool IsLeaving { get; private set; }

    public sealed override void Destroy()
    {
        if (SceneObject.Scene is { IsOpen: true } scene)
            scene.Condemn(this);
        else
            SceneObject.Remove(this);
    }

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Just before the start: for a base class that leaves the start itself to its heirs.</summary>
    protected virtual void OnArrive() { }

    /// <summary>Once, before the first step or frame. Every component that came with this one has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>For what poses skeletons: after the frame's rules and routines.</summary>
    protected virtual void OnAnimation() { }

    protected virtual void OnLateFrame() { }

    /// <summary>For what aims the camera: last before drawing.</summary>
    protected virtual void OnCameras() { }

    protected virtual void OnDisable() { }

    /// <summary>Between the last disable and destruction, while everything destroyed in this frame is still whole.</summary>
    protected virtual void OnLeave() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised (false) or brought back (true).</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs a routine up to its first wait now, and on from there until it ends or the object is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Routines.Start(steps, this, endsWhenSwitchedOff: true);

    /// <summary>A timer in game time. Unlike a routine it goes on while the object is switched off.</summary>
    public Routine After(float seconds, Action action) =>
        App.Routines.Start(Timers.Once(Wait.Seconds(seconds), action), this, endsWhenSwitchedOff: false);

    /// <summary>A repeating timer in game time.</summary>
    public Routine Every(float interval, Action action, float firstAfter = 0) =>
        App.Routines.Start(Timers.Repeating(firstAfter, interval, action), this, endsWhenSwitchedOff: false);

    /// <summary>Stops this component's routines and timers.</summary>
    public void StopRoutines() => App.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal void CreateIfDue()
    {
        if (IsCreated || IsLeaving || !SceneObject.IsActive)
            return;

        IsCreated = true;
        Guard(static component => component.OnCreate());
    }

    /// <summary>Raises enable or disable when the component's switch and its object's no longer agree with its state.</summary>
    internal void FollowSwitches()
    {
        bool shouldRun = IsCreated && Enabled && !IsLeaving && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        SceneObject.Scene?.Index.Switched(this);
        if (IsRunning && !HasStarted)
            SceneObject.Scene!.ExpectNewcomers();
        Guard(IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        SceneObject.Scene?.Index.Switched(this);
        Guard(static component => component.OnArrive());
        Guard(static component => component.OnStart());
    }

    internal void Call(Phase phase) => Guard(phase switch
    {
        Phase.PhysicsStep => static component => component.OnPhysicsStep(),
        Phase.Frame => static component => component.OnFrame(),
        Phase.Animation => static component => component.OnAnimation(),
        Phase.LateFrame => static component => component.OnLateFrame(),
        _ => static component => component.OnCameras(),
    });

    internal void NoticeFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void NoticeQuit() => OnQuit();

    internal void Retire()
    {
        IsLeaving = true;
        FollowSwitches();
    }

    internal void Leave() => Guard(static component => component.OnLeave());

    internal void End()
    {
        if (IsCreated)
            Guard(static component => component.OnDestroy());
    }

    /// <summary>Runs a callback, and logs what it throws.</summary>
    protected internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
