namespace Empina.Engine.Physics;

/// <summary>Takes a prop out of the solver, where resting costs as much as flying, while neither it nor anything near it moves.</summary>
public sealed class Sleeper(Body body) : Component
{
    // Half a car's length and what the fastest vehicle covers in a step, with as much again to spare.
    const float WakingDistance = 7;
    const float LeastSpeed = 0.02f, SecondsToFallAsleep = 0.5f;

    float secondsStill;

    protected override void OnPhysicsStep()
    {
        bool isStill = body.AngularVelocity.Length() < LeastSpeed
            && !App.Physics.IsAnythingMoving(SceneObject.Position, WakingDistance, LeastSpeed);
        secondsStill = isStill ? secondsStill + Clock.StepTime : 0;
        bool sleeps = secondsStill > SecondsToFallAsleep;
        if (body.IsKinematic != sleeps)
            body.IsKinematic = sleeps;
    }
}
