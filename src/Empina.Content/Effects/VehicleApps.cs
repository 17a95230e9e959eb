using Empina.Engine.Audio;
using Empina.Game.Effects.Lights;
using Empina.Game.Effects.Music;
using Empina.Game.Interface;
using Empina.Game.Vehicles.Ignition;

namespace Empina.Content.Effects;

/// <summary>
/// Tells the HUD and the phone what a vehicle can do. It goes on last, when the lamps and the ignition are there to be found.
/// </summary>
public static class VehicleApps
{
    public static void Add(SceneObject root, bool hasStereo = false, bool hasAdjustableSuspension = false)
    {
        root.With(
            new PlayerController
            {
                mapNovo = false,
                haveMusicApp = hasStereo,
                haveSuspensionApp = hasAdjustableSuspension,
                pisca = root.Get<PiscaAlertaSetasSystem>() is { particulasEsquerda.Length: > 0 },
                ligaDesliga = root.Get<MotoIgnition>() is not null,
            },
            new AppController { haveMusicApp = hasStereo, haveSuspensionApp = hasAdjustableSuspension });

        if (hasStereo)
            root.AddChild("Som do carro").With(Speakers(), new MusicSystem { songs = Covers.Songs });
    }

    static AudioSource Speakers() => new() { SpatialBlend = 1, Group = AudioGroup.Music, NearDistance = 9, FarDistance = 70 };
}
