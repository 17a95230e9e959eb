using Empina.Engine.Audio;
using Empina.Engine.Particles;
using Empina.Engine.Physics;

namespace Empina.Game.Vehicles.Cars;

/// <summary>Makes a car's sliding tyres squeal and leave rubber, on every copy.</summary>
/// <param name="squeal">Holds a looping clip.</param>
public sealed class CarSkids(CarController car, AudioSource squeal, float tyreWidth) : Component
{
    // The slides, in metres per second, that just show and that are the blackest and loudest.
    const float Faintest = 1.8f, Fullest = 7;

    const float Loudness = 0.6f, SwellRate = 12, BeyondTyre = 0.15f;

    readonly int[] lastMarks = [.. Enumerable.Repeat(SkidMarks.NewStrip, 4)];

    protected override void OnPhysicsStep()
    {
        float loudest = 0;
        for (int i = 0; i < lastMarks.Length; i++)
        {
            var state = car.StateOf(i);
            float intensity = Scalar.Fraction(Faintest, Fullest, state.Slide);
            lastMarks[i] = intensity > 0 && FindGround(car.Wheels[i], state, out var ground) && SkidMarks.Instance is { } marks
                ? marks.Add(ground.Point, ground.Normal, intensity, tyreWidth, lastMarks[i])
                : SkidMarks.NewStrip;
            loudest = MathF.Max(loudest, intensity);
        }

        squeal.Volume = Scalar.Blend(squeal.Volume, loudest * Loudness, SwellRate * Clock.StepTime);
        if (squeal.Volume > 0.01f)
            squeal.Resume();
        else
            squeal.Pause();
    }

    // Another player's wheel colliders stand idle, so the ground is looked for afresh.
    bool FindGround(WheelCollider wheel, WheelState state, out CastHit ground)
    {
        var hub = car.SceneObject.ToWorld(wheel.SceneObject.LocalPosition with { Y = state.Lift });
        return App.Physics.Raycast(hub, -car.SceneObject.Up, out ground, wheel.Radius + BeyondTyre, CastFilter.Scenery);
    }
}
