using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>One piece of the town while it is being modelled. What goes into which mesh decides how far off it shows.</summary>
/// <param name="groundAt">The land above or below a point.</param>
sealed class Site(Func<Vector3, Vector3> groundAt)
{
    /// <summary>The land: seen from anywhere, and casting no shadow.</summary>
    public MeshBuilder Terrain { get; } = new();

    /// <summary>Walls, roofs and lit windows: seen from anywhere, and what casts shadows.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>Streets, doors, windows and signs: seen from a few blocks away.</summary>
    public MeshBuilder Fronts { get; } = new();

    /// <summary>What stands in for the <see cref="Fronts"/> further off.</summary>
    public MeshBuilder FarFronts { get; } = new();

    /// <summary>Sills, awnings, railings and wires: seen close by. Its pictures may have holes.</summary>
    public MeshBuilder Trim { get; } = new();

    public MeshBuilder Plants { get; } = new();

    public MeshBuilder FarPlants { get; } = new();

    /// <summary>Unseen: what wheels roll on.</summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Unseen: what one crashes into.</summary>
    public MeshBuilder Obstacles { get; } = new();

    /// <summary>Unseen: obstacles that go when the plants do.</summary>
    public MeshBuilder Trunks { get; } = new();

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The frame in which shapes are given at the moment.</summary>
    public Pose Here { get; private set; } = Pose.Identity;

    /// <summary>Until the result is disposed, shapes for all the meshes are given in this frame. Frames nest.</summary>
    public Frame At(Pose pose)
    {
        MeshBuilder[] meshes = [Terrain, Shell, Fronts, FarFronts, Trim, Plants, FarPlants, Ground, Obstacles, Trunks];
        var outer = new Frame(this, Here, Array.ConvertAll(meshes, mesh => mesh.At(pose)));
        Here *= pose;
        return outer;
    }

    public Frame At(Vector3 position, float heading = 0) => At(new Pose(position, heading));

    /// <summary>The land at a spot of the present frame.</summary>
    public Vector3 Land(float x, float z) => Here.Inverse() * groundAt(Here * new Vector3(x, 0, z));

    /// <summary>Lights what is round a point by night.</summary>
    public void Light(Vector3 position, float reach, float strength = 1) => Lamps.Add(new(Here * position, reach, strength));

    /// <summary>A box that is seen from anywhere and is solid.</summary>
    public void Solid(Vector3 min, Vector3 max, in Surface surface)
    {
        Shell.Block(min, max, surface);
        Obstruct(min, max);
    }

    /// <summary>A shape that is seen from anywhere and that wheels roll on.</summary>
    public void Rideable(Action<MeshBuilder> model)
    {
        model(Shell);
        model(Ground);
    }

    public void Obstruct(Vector3 min, Vector3 max) => Obstacles.Block(min, max, Color.White);

    /// <summary>A solid upright post.</summary>
    public void Post(Vector3 foot, float height, float radius, in Surface surface, int sides = 6)
    {
        Shell.Rod(foot + Vector3.Down * 0.3f, foot + Vector3.Up * height, radius, surface, sides);
        Obstruct(foot - new Vector3(radius, 0.3f, radius), foot + new Vector3(radius, height, radius));
    }

    public readonly struct Frame(Site site, Pose outer, MeshBuilder.Frame[] frames) : IDisposable
    {
        public void Dispose()
        {
            site.Here = outer;
            foreach (var frame in frames)
                frame.Dispose();
        }
    }
}
