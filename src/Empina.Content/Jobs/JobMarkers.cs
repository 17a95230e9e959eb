using Empina.Content.Maps;
using Empina.Content.Screens;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Game.World;
using Empina.Game.World.Jobs;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Jobs;

/// <summary>Where a job waits: a ring to stop in, a beam that shows over the roofs, and a label that shows through them.</summary>
static class JobMarkers
{
    /// <summary>From the kerb to past the middle of an ordinary street, and a bike length or two to brake in.</summary>
    const float Radius = 4.5f;
    const float BeamHeight = 120, LabelHeight = 2.2f;

    static readonly Material Glow = new() { Blending = Blending.Transparent, IsUnlit = true, IsTwoSided = true };

    public static Template PickUp { get; } = Indicator<DeliveryCollider>("Retirada", MapPin.Parcel);

    public static Template DropOff { get; } = Indicator<DeliveryCollider>("Entrega", MapPin.Doorstep);

    public static Template Stop { get; } = Indicator<MotoTaxiCollider>("Parada", MapPin.Passenger);

    static Template Indicator<TCollider>(string name, MapPin pin) where TCollider : JobCollider, new()
    {
        var (light, pointer) = (Light(pin.Face), Pointer(pin.Face));
        return new(name, root =>
        {
            root.With(new SphereCollider { Radius = Radius, IsTrigger = true }, new TCollider(), Shown(light));
            var label = root.AddChild(Label(pin).SceneObject);
            label.LocalPosition = Vector3.Up * LabelHeight;
            label.AddChild("Seta").With(Shown(pointer), new FloatingMarker { moveHeight = 0.15f, moveSpeed = 5 });
        });
    }

    static MeshRenderer Shown(Mesh mesh) => new(mesh, Glow) { CastsShadow = false };

    static Canvas Label(MapPin pin)
    {
        var distance = new DeliveryDistance { distanceText = Text("", Theme.Strong).FontSize(15) };
        var plate = Centred(distance.distanceText).Padded(8, 0).Tall(22).On(Plate.Round, Theme.Ink);
        var canvas = Make("Rotulo", new Canvas { SortOrder = Depth.World, InWorld = new(SmallestScale: 1, Range: float.MaxValue) });
        canvas.Box.Pivot = Anchor.Bottom;
        return canvas.With(new StackLayout { Across = Align.Center, Gap = 2 }, distance).Holding((pin with { Size = 36 }).Look(), plate);
    }

    // The ring reaches well below the road, so that on a hill it still meets it all round. The beam widens upward: its top is
    // all that shows from across the town, and must be more than a pixel or two there.
    static Mesh Light(Color color)
    {
        var mesh = new MeshBuilder();
        Wall(Radius, flare: 0, (-1.5f, 0.85f), (0.25f, 0.85f), (0.26f, 0.35f), (1.3f, 0));
        Wall(0.4f, flare: 0.035f, (LabelHeight + 2, 0), (LabelHeight + 8, 0.55f), (BeamHeight / 2, 0.5f), (BeamHeight, 0));
        return mesh.Build();

        void Wall(float radius, float flare, params (float Height, float Alpha)[] levels)
        {
            int first = mesh.VertexCount;
            mesh.Lathe([.. levels.Select(level => new Vector2(radius + flare * level.Height, level.Height))], sides: 32, color);
            foreach (ref var vertex in mesh.Vertices[first..])
            {
                float height = vertex.Position.Y;
                vertex.Color = (color with { A = levels.MinBy(level => MathF.Abs(level.Height - height)).Alpha }).ToBytes();
            }
        }
    }

    /// <summary>In the label's units, which are the same size on screen at any distance.</summary>
    static Mesh Pointer(Color color) =>
        new MeshBuilder().Triangle(new(-0.5f, -0.2f, 0), new(0.5f, -0.2f, 0), new(0, -0.95f, 0), color).Build();
}
