/*
 * Checks the solids that MeshBuilder makes by measuring their finished triangles. Names feeds the
 * keys of the table to the theory, which builds one solid in a fresh builder and looks up its
 * expected volume. The loop then takes the indices three at a time, adding up volume and comparing
 * corner normals with the facing of their triangle.
 */
using Empina.Engine.Graphics;

namespace Empina.Tests.Engine;

public class ShapeTests
{
    static readonly Vector3[] LShape = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(1, 1, 0), new(1, 2, 0), new(0, 2, 0)];

    /// <summary>
    /// The L has area 2 * 2 - 1 = 3, so a prism one unit deep holds 3. The spindle is two cones of
    /// radius 1 and height 1, each holding pi / 3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Color.White), 6),
        ["mirrored box"] = (mesh => mesh.BothSides(() => mesh.Box(Vector3.One, Vector3.One, Color.White)), 2),
        ["hollow-cornered prism"] = (mesh => mesh.Prism(LShape, Vector3.UnitZ, Color.White), 3),
        ["prism the other way"] = (mesh => mesh.Prism(LShape, -Vector3.UnitZ, Color.White), 3),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.Zero, new(0, 0, 2), 1, Color.White, sides: 64), 2 * MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 1, 3), Color.White, sides: 64), 4 * MathF.PI),
        ["spindle"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.UnitX, new(2, 0, 0)], t => 1 - MathF.Abs(2 * t - 1), Color.White, 64),
            2 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Signed volume is right only if the solid is closed and every face looks outward.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_its_faces_and_normals_look_outward(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        var mesh = builder.Build();

        float volume = 0;
        for (var corners = mesh.Indices; !corners.IsEmpty; corners = corners[3..])
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Each triangle spans a tetrahedron with the origin, counted as negative when it faces
            // the origin, so the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, facing) / 6;
            Assert.All([a, b, c], corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01 * volume);
    }
}
