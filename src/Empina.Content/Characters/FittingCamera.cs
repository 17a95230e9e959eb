using Empina.Game.Garage.Skins;

namespace Empina.Content.Characters;

/// <summary>Moves in on the part of the body whose page is open, and keeps it in the room that the list leaves free on the right.</summary>
sealed class FittingCamera(SkinSelectorUIController picker) : Component
{
    public const float FieldOfView = 26;

    const float Rate = 7, ShiftPerMetre = 0.15f, LookDown = 5;

    // For the gender's page and then each slot's: the height looked at, and the distance.
    static readonly Vector2[] Framings = [new(0.88f, 4.9f), new(1.5f, 2.1f), new(1.26f, 3), new(0.62f, 3.6f), new(0.3f, 2.3f)];

    Vector2 framing;

    protected override void OnEnable() => framing = Framings[0];

    protected override void OnCameras()
    {
        framing = Scalar.Blend(framing, Framings[picker.categoryToDisplay - SkinSelectorUIController.GenderPage],
            Rate * Clock.RealFrameTime);
        var (height, distance) = (framing.X, framing.Y);
        var turn = Rotations.Euler(LookDown, 0, 0);
        SceneObject.LocalPose = new(new Vector3(-ShiftPerMetre * distance, height, 0) + turn * Vector3.Back * distance, turn);
    }
}
