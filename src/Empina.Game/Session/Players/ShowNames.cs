/*
 * Refreshes the list of vehicles once a second and, every frame, moves the name plates of the
 * other players' vehicles. A vehicle can be destroyed between two refreshes, so each is checked
 * again before use.
 */
using Empina.Game.Vehicles;
using Empina.Game.Vehicles.Cameras;
using Empina.Game.Vehicles.OnFoot;

namespace Empina.Game.Session.Players;

/// <summary>Keeps each name plate straight above its player, however he leans or walks, and turned so that it can be read.</summary>
public sealed class ShowNames : Component
{
    public const float PlateHeight = 2.5f;

    public MotoCamera? mainCam;
    public PlayerVehicle[] playersNaSala = [];

    public void AtualizarListaDeJogadores() => playersNaSala = Scene.FindAll<PlayerVehicle>();

    protected override void OnStart() => Every(1, AtualizarListaDeJogadores, firstAfter: 0.5f);

    protected override void OnFrame()
    {
        mainCam = mainCam.IfAlive() ?? Scene.Find<MotoCamera>(includeInactive: true);
        if (mainCam is null)
            return;

        foreach (var vehicle in playersNaSala)
        {
            // The plate's first child is what moves, so a plate without children is passed over.
            if (vehicle is { IsDestroyed: false, IsOwner: false, NamePlate: { IsDestroyed: false, Children: [var face, ..] } })
                Place(face, EnterExitVehicle.PlayerOf(vehicle).Position + Vector3.Up * PlateHeight, mainCam.SceneObject.Position);
        }
    }

    static void Place(SceneObject face, Vector3 position, Vector3 camera)
    {
        face.Position = position;
        // Looks along the line from camera to plate; when both coincide there is no direction, and
        // the old rotation stays.
        if (position != camera)
            face.Rotation = Rotations.Look(position - camera);
    }
}
