/*
 * Places collectable eggs in the two copies of the town and models their shells. The list of eggs
 * and the meshes are built on first use and then shared, while Hide creates the scene objects, so
 * both maps must exist before it is called. For an egg it builds a nest that holds the sound and
 * the sparks, and under it a holder with the trigger and the visible shell. Taking the egg raises
 * the collector's event, which plays both effects from the nest.
 */
using Empina.Content.Effects;
using Empina.Content.Sounds;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;
using Empina.Engine.Audio;
using Empina.Engine.Graphics;
using Empina.Engine.Particles;
using Empina.Engine.Physics;
using Empina.Game.Interface.Utilities;
using Empina.Game.World;

namespace Empina.Content.Town.Props;

/// <param name="Ground">The spot that it floats over, in the space of its copy of the town.</param>
public sealed record Egg(string Id, Vector3 Ground, uint Color, bool IsOnOtherSide = false);

/// <summary>Ten painted eggs, each at a landmark but out of sight of the street. Two are a reason to take the passage.</summary>
public static class Eggs
{
    /// <summary>
    /// The trigger's radius exceeds the hover height, so the sphere dips 0.1 below the egg's
    /// ground.
    /// </summary>
    const float Hover = 1.1f, Reach = 1.2f;

    static readonly Material Shell = new() { IsEmissive = true };

    /// <summary>
    /// Lazy, because the places are worked out from the yards and the town plan; nothing is looked
    /// up until All is first read.
    /// </summary>
    static readonly Lazy<Egg[]> all = new(() =>
    [
        new("igreja", Yard.Square.Centre + new Vector3(-10.5f, 0, 18), 0x3C84E8),
        new("coreto", Yard.Square.Centre + Square.Bandstand + Vector3.Up * 0.45f, 0xF05C9C),
        new("gol", Yard.Pitch.Centre + new Vector3(-Playgrounds.PitchHalfLength - 1, 0, -3), 0x34B858),
        new("salto", Yard.RampPark.Centre + Playgrounds.Table + Vector3.Up * Playgrounds.TableHeight, 0xF04838),
        new("cruzeiro", Yard.Lookout.Centre + new Vector3(5.5f, 0, 13), 0x9858E0),
        new("caixa-dagua", TownPlan.Shared.GroundAt(Sights.WaterTower), 0x28C0D0),
        new("antena", TownPlan.Shared.GroundAt(Sights.RadioMast), 0xF88C20),
        new("posto", Yard.FuelStation.Centre + new Vector3(-12, 0, -13), 0xA8D028),
        new("catavento", TownPlan.Shared.GroundAt(Sights.Windmill), 0xE83C78, IsOnOtherSide: true),
        new("drift", Yard.DriftLot.Centre + Playgrounds.Ring, 0x5068F0, IsOnOtherSide: true),
    ]);

    /// <summary>
    /// Keyed by the egg record, which compares by value, so two eggs with equal fields would make
    /// ToDictionary throw.
    /// </summary>
    static readonly Lazy<Dictionary<Egg, Mesh>> meshes = new(() => All.ToDictionary(egg => egg, Model));

    public static IReadOnlyList<Egg> All => all.Value;

    internal static void Hide(SceneObject defaultMap, SceneObject otherMap)
    {
        foreach (var egg in All)
        {
            // Ground is local to the map, so the same coordinates serve whichever copy becomes the
            // parent.
            var map = egg.IsOnOtherSide ? otherMap : defaultMap;
            var nest = map.AddChild($"Ninho {egg.Id}", egg.Ground + Vector3.Up * Hover);
            // The chime and the sparkle sit on the nest, not on the holder, so they do not hang on
            // the object that carries the collector.
            var chime = nest.Add(new AudioSource());
            var sparkle = nest.Add(new ParticleEmitter(Particles.Sparks with { Spread = 3, Life = (0.5f, 1.2f) }));
            var collector = new EasterEggCollector { eggID = egg.Id };
            collector.Taken += () =>
            {
                chime.PlayOnce(Sfx.Pickup);
                sparkle.Emit(120);
            };

            var holder = nest.AddChild($"Ovo {egg.Id}").With(collector, new SphereCollider { Radius = Reach, IsTrigger = true });
            var looks = new MeshRenderer(meshes.Value[egg], Shell);
            holder.AddChild("Casca").With(
                looks,
                new LodGroup(new DetailLevel(UpTo: 150, looks)),
                new FloatingMarker { moveHeight = 0.15f },
                new RotateInYAxis { rotationsPerSecond = 16 });
        }
    }

    // Bands of paint and gold that zigzag round the shell.
    static Mesh Model(Egg egg)
    {
        const int Bands = 9, Sides = 16;
        var mesh = new MeshBuilder();
        using var tilted = mesh.At(Vector3.Zero, Rotations.Euler(0, 0, 14));
        for (int band = 0; band < Bands; band++)
        {
            // Even bands wear the egg's own colour; of the odd ones, 1 and 5 are gold and 3 and 7
            // white.
            var paint = new Surface(Color.Hex(band % 2 == 0 ? egg.Color : band % 4 == 1 ? 0xFFD040u : 0xFFFFFFu), Gloss: 0.8f, Glow: 0.55f);
            // Dividing band + up by Bands makes the top edge of one band the bottom edge of the
            // next, so no gap opens between two colours.
            mesh.Grid(Sides, rows: 2, (round, up) => Point(round, (band + up) / Bands), paint, closed: true);
        }

        return mesh.Build();

        static Vector3 Point(float round, float up)
        {
            // The angle runs from 0 at the bottom to 180 at the top. The first cosine flips
            // between 1 and -1 at successive sixteenths of the round, which makes the zigzag of 4
            // degrees; Sides has to be even for it to meet itself at the seam. The sine fades it
            // out at the poles.
            float latitude = 180 * up + 4 * Scalar.Cos(180 * round * Sides) * Scalar.Sin(180 * up), height = -Scalar.Cos(latitude);
            // Makes the lower half fatter: at height -0.5 the radius is about 0.40, at 0.5 about
            // 0.33.
            float radius = 0.42f * Scalar.Sin(latitude) * (1 - 0.2f * height);
            return new(radius * Scalar.Cos(360 * round), 0.58f * height, radius * Scalar.Sin(360 * round));
        }
    }
}
