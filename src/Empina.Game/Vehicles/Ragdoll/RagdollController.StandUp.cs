using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Vehicles.Ragdoll;

// The owner's way from lying on the road to sitting on an upright bike. It runs in real time, and takes 1.7 to 6.7 seconds.
public sealed partial class RagdollController
{
    public const string FlashName = "Clarao";

    const float ShortestFlight = 0.5f, LongestSlide = 5, RestingSpeed = 0.2f, Daze = 1;
    const float FlashRise = 0.2f, FlashHold = 0.5f;

    /// <summary>Fills the screen. Unless one is given it is the scene's image named <see cref="FlashName"/>.</summary>
    public Image? FadeInImg;

    /// <summary>Where the bike last had both wheels on ground that it could stand on.</summary>
    Vector3 lastRidden;

    IEnumerable<Wait> StandUp(float heading)
    {
        yield return Wait.RealSeconds(ShortestFlight);

        float deadline = Clock.RealTime + LongestSlide;
        while (ragdollRbs[0].Speed > RestingSpeed && Clock.RealTime < deadline)
            yield return Wait.RealSeconds(0.1f);
        yield return Wait.RealSeconds(Daze);

        FadeInImg ??= Scene.Find(FlashName, includeInactive: true)?.Get<Image>();
        if (FadeInImg is not null)
            FadeInImg.Run(Flash(FadeInImg));
        yield return Wait.RealSeconds(FlashRise);

        IsRagdollActive = false;
        PickBikeUp(heading);
    }

    /// <summary>Left as it lay, a bike on its back would throw its rider again at once.</summary>
    void PickBikeUp(float heading)
    {
        var (bike, search) = (mt.SceneObject, new StandingPlace(App.Physics, mt, heading));
        bike.Pose = search.Near(mt.rb.WorldCentreOfMass) ?? search.Near(lastRidden) ?? new(lastRidden, heading);
        bike.Get<NetPose>()?.Teleport();
        mt.rb.Launch(Vector3.Zero);
        invincibilityFrame = true;
    }

    IEnumerable<Wait> Flash(Image image)
    {
        const float Length = FlashRise + FlashHold + FlashRise;

        image.Enabled = true;
        for (float elapsed = Clock.RealFrameTime; elapsed < Length; elapsed += Clock.RealFrameTime)
        {
            image.Color = Color.White with { A = Scalar.Clamp01(MathF.Min(elapsed, Length - elapsed) / FlashRise) };
            yield return Wait.Frame;
        }

        (image.Color, image.Enabled) = (Color.White with { A = 0 }, false);
    }
}
