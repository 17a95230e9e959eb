using Empina.Engine.Ui;

namespace Empina.Game.Garage.Skins;

/// <summary>Turns a character when its own box is dragged.</summary>
public sealed class CharacterRotator : Component, IDragHandler
{
    public SceneObject? targetCharacter;

    /// <summary>Degrees for each pixel.</summary>
    public float rotationSpeed = 0.5f;

    public void OnDrag(Pointer pointer)
    {
        if (targetCharacter.IsAlive())
            Spin(targetCharacter, pointer.Motion.X, rotationSpeed);
    }

    /// <summary>The side that faces the viewer follows the finger.</summary>
    internal static void Spin(SceneObject character, float pixels, float degreesPerPixel) =>
        character.TurnAround(character.Position, Vector3.Up, -pixels * degreesPerPixel);
}
