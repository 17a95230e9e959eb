using Empina.Engine.Audio;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Game.Effects.EngineSounds;

/// <summary>
/// The oldest engine sound: one loop whose pitch follows the gear, on the bike that carries it. The other engine sounds have taken
/// its place.
/// </summary>
public sealed class MotoSound : Component
{
    public Curve engineRPM = new();
    public float EngineFlow = 1;

    AudioSource audioSource = null!;
    MotoController? motoController;
    float prevPitch;

    protected override void OnStart() => (audioSource, motoController) = (SceneObject.Require<AudioSource>(), SceneObject.GetInParents<MotoController>());

    protected override void OnFrame()
    {
        if (!motoController.IsAlive())
            return;

        float flow = Clock.FrameTime * EngineFlow, gearPitch = 0.2f * motoController.engineSettings.currentGear;
        float freePitch = motoController.isAirborne ? 1.5f + engineRPM.Evaluate(1) : 1;
        bool isDriving = motoController.isAccelerating.Value && !motoController.isAirborne;
        audioSource.Volume = Scalar.Blend(audioSource.Volume, isDriving ? 1 : 0.5f, flow);
        if (isDriving)
            prevPitch = audioSource.Pitch = Scalar.Blend(prevPitch, audioSource.Pitch, flow);
        else
            audioSource.Pitch = Scalar.Blend(audioSource.Pitch, freePitch + gearPitch, flow);
    }
}
