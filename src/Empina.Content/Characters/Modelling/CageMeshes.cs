using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Modelling;

/// <summary>Something as it is drawn close by, and as it is drawn far off and in shadows.</summary>
sealed record NearAndFar(Mesh Near, Mesh Far);

static class CageMeshes
{
    /// <summary>Finishes the right half of a cage that is rounded by subdivision.</summary>
    public static NearAndFar ToRoundedMeshes(this Cage half, Chart chart)
    {
        var whole = half.Mirror();
        return new(whole.Subdivided().ToMesh(chart), whole.ToMesh(chart));
    }

    /// <summary>Smoothly shaded, and skinned if its points have weights.</summary>
    public static Mesh ToMesh(this Cage cage, Chart chart, BodyRegion leftOut = BodyRegion.None)
    {
        var normals = NormalsOf(cage);
        List<Vertex> vertices = [];
        List<BoneWeights> skin = [];
        List<int> indices = [];
        Dictionary<(int Point, Finish, bool IsBack), int> made = [];
        foreach (var face in cage.Faces.Where(face => (face.Region & leftOut) == 0))
        {
            bool isBack = chart.HasBack && AreaOf(face, cage, point => point.Laid).Z < 0;
            int[] corners = Array.ConvertAll(face.Corners, corner => VertexAt(corner, face.Finish, isBack));
            for (int i = 2; i < corners.Length; i++)
                indices.AddRange(corners[0], corners[i - 1], corners[i]);
        }

        return new([.. vertices], [.. indices], skin.TrueForAll(weights => weights == default) ? null : [.. skin]);

        int VertexAt(int corner, Finish finish, bool isBack)
        {
            if (made.TryAdd((corner, finish, isBack), vertices.Count))
            {
                var (position, laid, weights) = cage.Points[corner];
                var uv = finish.IsPlain ? Chart.WhiteSpot : chart.UvOf(laid, isBack);
                vertices.Add(new(position, Vector3.Normalize(normals[corner]), uv, finish.Surface));
                skin.Add(weights);
            }

            return made[(corner, finish, isBack)];
        }
    }

    // Faces count alike, not by area: a narrow turned-in hem must round off the edge of the wide face beside it.
    static Vector3[] NormalsOf(Cage cage)
    {
        var normals = new Vector3[cage.Points.Count];
        Array.Fill(normals, Vector3.Up * 1e-3f);
        foreach (var face in cage.Faces)
        {
            var normal = (AreaOf(face, cage, point => point.Position) * 1e4f).Normalized();
            foreach (int corner in face.Corners)
                normals[corner] += normal;
        }

        return normals;
    }

    static Vector3 AreaOf(CageFace face, Cage cage, Func<CagePoint, Vector3> placeOf)
    {
        var (area, first) = (Vector3.Zero, placeOf(cage.Points[face.Corners[0]]));
        for (int i = 2; i < face.Corners.Length; i++)
            area += Vector3.Cross(placeOf(cage.Points[face.Corners[i - 1]]) - first, placeOf(cage.Points[face.Corners[i]]) - first);
        return area;
    }
}
