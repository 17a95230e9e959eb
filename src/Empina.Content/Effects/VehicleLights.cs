/*
 * Turns a model's lists of lamps into working lights. Add and AddOnPatrol share the same helpers:
 * Glow sets how brightly lenses shine, Glares puts a particle before each lamp, and Lenses
 * collects their materials. Signals, brake and beacons are wired through events, so the game's
 * systems decide when something lights and the handlers here make the lenses follow.
 */
using Empina.Content.Sounds;
using Empina.Content.Vehicles;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Game.Common;
using Empina.Game.Effects.Lights;

namespace Empina.Content.Effects;

/// <summary>Makes a model's lamps work, whichever of them it has.</summary>
public static class VehicleLights
{
    static readonly Color Amber = new(1, 0.55f, 0.05f), Red = new(1, 0.06f, 0.03f), Blue = new(0.1f, 0.3f, 1);

    public static void Add(SceneObject root, VehicleLamps lamps)
    {
        // Has no check like those below: empty lists just make empty arrays, and VehicleApps looks
        // at the left one's length to see whether the vehicle can signal.
        AddSignals(root, lamps);
        if (lamps.Head.Count > 0)
            AddHeadlight(root, lamps.Head);
        if (lamps.Siren.Count > 0)
            AddBeacons(root, lamps.Siren).sirenSounds = [AddHorn(root, Sfx.Siren), AddHorn(root, Sfx.Yelp)];
        if (lamps.Chaser.Count > 0)
            AddChaser(root, lamps.Chaser);
    }

    /// <summary>For a police car that no player drives: its lenses just glow, and its beacons wait to be started.</summary>
    public static SirenSystem AddOnPatrol(SceneObject root, VehicleLamps lamps)
    {
        Glow(lamps.Head, 1.3f);
        Glow(lamps.Brake, 0.55f);
        AddChaser(root, lamps.Chaser);
        // Gets no sirenSounds here, unlike the one in Add.
        return AddBeacons(root, lamps.Siren);
    }

    public static AudioSource AddHorn(SceneObject root, AudioClip clip) => root.AddChild(clip.Name).Add(
        new AudioSource { Clip = clip, Loop = true, SpatialBlend = 1, Volume = 0.7f, NearDistance = 12, FarDistance = 250 });

    static void AddChaser(SceneObject root, List<Lamp> row) =>
        root.Add(new MaterialEmissionController { materials = [.. Lenses(row)], emissionColor = Color.White * 1.6f, interval = 0.2f });

    static void AddSignals(SceneObject root, VehicleLamps lamps)
    {
        var signals = root.Add(new PiscaAlertaSetasSystem
        {
            particulasEsquerda = Glares(lamps.LeftSignals, Amber, 0.3f),
            particulasDireita = Glares(lamps.RightSignals, Amber, 0.3f),
            particulasFreio = Glares(lamps.Brake, Red, 0.45f),
        });
        var lenses = new SetasConfig { setaEsquerda = Lenses(lamps.LeftSignals), setaDireita = Lenses(lamps.RightSignals) };
        root.AddChild("Setas").With(lenses, new SetasFinder());

        // The brake lamp is the tail lamp too, so it never goes quite dark.
        signals.SignalsShown += (left, right) => (lenses.Left, lenses.Right) = (left, right);
        signals.BrakeShown += isBraking => Glow(lamps.Brake, isBraking ? 1.8f : 0.55f);
    }

    // One beam serves however many lenses there are: each real light costs the renderer about as much as bloom.
    static void AddHeadlight(SceneObject root, List<Lamp> heads)
    {
        Glow(heads, 1.3f);
        // Tipped 7 degrees down, towards the road.
        var beam = heads[0].Place.AddChild("Farol", rotation: Rotations.Euler(7, 0, 0));
        var middle = heads.Aggregate(Vector3.Zero, (sum, head) => sum + head.Place.Position) / heads.Count;
        // A world position, so the beam is centred between the lenses though it hangs from the
        // first: lenses at -0.2 and 0.2 across put it at 0.
        beam.Position = middle + new Vector3(0, 0.25f, 0.15f);
        beam.Tag = Tags.Headlight;
        beam.Add(new Light(LightKind.Spot) { Color = new(1, 0.95f, 0.85f), Intensity = 5, Range = 45, SpotAngle = 62, Enabled = false });
        root.Add<MotorcycleHeadlights>();
    }

    static SirenSystem AddBeacons(SceneObject root, List<Lamp> beacons)
    {
        // Colours alternate along the list: of four beacons, 0 and 2 are red, 1 and 3 blue. It
        // takes at least two, since a real light goes on the first of each colour.
        List<Lamp> red = [.. beacons.Where((_, i) => i % 2 == 0)], blue = [.. beacons.Except(red)];
        var (redGlares, blueGlares) = (Glares(red, Red, 0.8f), Glares(blue, Blue, 0.8f));
        var siren = root.Add(new SirenSystem { light1Source = Beacon(red[0], Red), light2Source = Beacon(blue[0], Blue) });
        // The system is handed just the two real lights, so this handler keeps the lenses and
        // glares in time with them.
        siren.Flashed += (first, second) =>
        {
            Flash(red, redGlares, first);
            Flash(blue, blueGlares, second);
        };
        return siren;
    }

    static Light Beacon(Lamp lamp, Color color) =>
        lamp.Place.AddChild("Giroflex", Vector3.Up * 0.25f).Add(new Light(LightKind.Point) { Color = color, Intensity = 1.1f, Range = 9 });

    static void Flash(List<Lamp> lamps, ParticleEmitter[] glares, bool isLit)
    {
        Glow(lamps, isLit ? 2 : 0);
        foreach (var glare in glares)
            glare.IsShown = isLit;
    }

    /// <summary>
    /// Writes to the lens material itself, so lamps that share one change together. At 0 the
    /// emission is switched off altogether; above 1 it is brighter than plain white, such as 1.8
    /// for braking against 0.55 for the tail lamp.
    /// </summary>
    static void Glow(List<Lamp> lamps, float brightness)
    {
        foreach (var lamp in lamps)
            (lamp.Lens.IsEmissive, lamp.Lens.Emission) = (brightness > 0, Color.White * brightness);
    }

    /// <summary>
    /// Each glare sits 0.05 ahead of its lamp, so that the lens does not hide it.
    /// </summary>
    static ParticleEmitter[] Glares(List<Lamp> lamps, Color color, float size) =>
        [.. lamps.Select(lamp => lamp.Place.AddChild("Glare", Vector3.Forward * 0.05f).Add(Particles.Glare(color, size)))];

    static Material[] Lenses(List<Lamp> lamps) => [.. lamps.Select(lamp => lamp.Lens)];
}
