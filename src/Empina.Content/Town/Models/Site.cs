using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Where one square of the town after another is modelled: a mesh for each <see cref="Part"/>, all in one frame.</summary>
/// <param name="groundAt">The land above or below a point.</param>
sealed class Site(Func<Vector3, Vector3> groundAt)
{
    readonly Workpiece[] parts = [.. Enum.GetValues<Part>().Select(_ => new Workpiece())];
    readonly List<Lamp> lamps = [];
    readonly List<WalledBox> walled = [];
    Pose here = Pose.Identity;

    public MeshBuilder Terrain => this[Part.Terrain];

    public MeshBuilder Shell => this[Part.Shell];

    public MeshBuilder Fronts => this[Part.Fronts];

    public MeshBuilder FarFronts => this[Part.FarFronts];

    public MeshBuilder Trim => this[Part.Trim];

    public MeshBuilder Plants => this[Part.Plants];

    public MeshBuilder FarPlants => this[Part.FarPlants];

    public MeshBuilder DistantPlants => this[Part.DistantPlants];

    public MeshBuilder Ground => this[Part.Ground];

    public MeshBuilder Obstacles => this[Part.Obstacles];

    public MeshBuilder Trunks => this[Part.Trunks];

    MeshBuilder this[Part part] => parts[(int)part].PlacedAt(here);

    /// <summary>Hands over what has been modelled, in the order of the parts, and is empty again.</summary>
    public (Draft[] Parts, Lamp[] Lamps, WalledBox[] Walled) Clear()
    {
        (Draft[], Lamp[], WalledBox[]) work = (Array.ConvertAll(parts, part => part.Take()), [.. lamps], [.. walled]);
        lamps.Clear();
        walled.Clear();
        return work;
    }

    /// <summary>Until the result is disposed, shapes for all the meshes are given in this frame. Frames nest.</summary>
    public Frame At(Pose pose)
    {
        var outer = new Frame(this, here);
        here *= pose;
        return outer;
    }

    public Frame At(Vector3 position, float heading = 0) => At(new Pose(position, heading));

    /// <summary>The land at a spot of the present frame.</summary>
    public Vector3 Land(float x, float z) => here.Inverse() * groundAt(here * new Vector3(x, 0, z));

    /// <summary>Lights what is round a point by night.</summary>
    public void Light(Vector3 position, float reach, float strength = 1, bool shinesDown = false) =>
        lamps.Add(new(here * position, reach, strength, shinesDown));

    /// <summary>A box that is seen from anywhere and is solid.</summary>
    public void Solid(Vector3 min, Vector3 max, in Surface surface)
    {
        Shell.Block(min, max, surface);
        Obstruct(min, max);
        HidesWithin(min, max);
    }

    /// <summary>The four sides of a box, seen from anywhere, which hide what stands behind them.</summary>
    public void Walls(Vector3 min, Vector3 max, in Surface surface) => Walls(min, max, surface, surface);

    public void Walls(Vector3 min, Vector3 max, in Surface front, in Surface others)
    {
        Shell.Walls(min, max, front, others);
        HidesWithin(min, max);
    }

    /// <summary>A shape that is seen from anywhere and that wheels roll on.</summary>
    public void Rideable(Action<MeshBuilder> model)
    {
        model(Shell);
        model(Ground);
    }

    public void Obstruct(Vector3 min, Vector3 max) => Obstacles.Block(min, max, Color.White);

    // Kept a little inside the walls, so that no pixel at their edges is taken for hidden. Boxes that cover hardly anything are left
    // out, as they would cost more to look at than they hide.
    void HidesWithin(Vector3 min, Vector3 max)
    {
        const float Inset = 0.02f, Least = 1;
        var size = max - min;
        if (size.X >= Least && size.Y >= Least && size.Z >= Least)
            walled.Add(new(here * new Pose((min + max) / 2), size / 2 - new Vector3(Inset)));
    }

    /// <summary>A solid upright post.</summary>
    public void Post(Vector3 foot, float height, float radius, in Surface surface, int sides = 6)
    {
        Shell.Rod(foot + Vector3.Down * 0.3f, foot + Vector3.Up * height, radius, surface, sides);
        Obstruct(foot - new Vector3(radius, 0.3f, radius), foot + new Vector3(radius, height, radius));
    }

    public readonly struct Frame(Site site, Pose outer) : IDisposable
    {
        public void Dispose() => site.here = outer;
    }

    /// <summary>A builder that is only moved into the site's frame when it is used: most frames concern few of the parts.</summary>
    sealed class Workpiece
    {
        readonly MeshBuilder mesh = new();
        (Pose Pose, MeshBuilder.Frame Frame)? placed;

        public MeshBuilder PlacedAt(Pose pose)
        {
            if (placed?.Pose == pose)
                return mesh;

            placed?.Frame.Dispose();
            placed = (pose, mesh.At(pose));
            return mesh;
        }

        public Draft Take()
        {
            var draft = new Draft([.. mesh.Vertices], [.. mesh.Indices]);
            mesh.Clear();
            return draft;
        }
    }
}
