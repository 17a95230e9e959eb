using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Shapes for buildings, without the faces that nobody sees. A front is the plane z = 0, seen from negative z.</summary>
static class Masonry
{
    /// <summary>How much of the light a wall keeps at its foot, where the ground hides half the sky.</summary>
    const float FootShade = 0.8f;

    extension(MeshBuilder mesh)
    {
        /// <summary>An upright face, from its bottom left to its bottom right corner as seen from the front.</summary>
        public void Wall(Vector3 left, Vector3 right, float top, in Surface surface)
        {
            mesh.Quad(left, left with { Y = top }, right with { Y = top }, right, surface);
            mesh.Vertices[^4].Color = mesh.Vertices[^1].Color = (surface.Color * FootShade).ToBytes();
        }

        public void Walls(Vector3 min, Vector3 max, in Surface surface) => mesh.Walls(min, max, surface, surface);

        public void Walls(Vector3 min, Vector3 max, in Surface front, in Surface others)
        {
            Vector3 frontRight = new(max.X, min.Y, min.Z), backRight = max with { Y = min.Y }, backLeft = min with { Z = max.Z };
            mesh.Wall(min, frontRight, max.Y, front);
            mesh.Wall(frontRight, backRight, max.Y, others);
            mesh.Wall(backRight, backLeft, max.Y, others);
            mesh.Wall(backLeft, min, max.Y, others);
        }

        /// <summary>The top of a box.</summary>
        public void Lid(Vector3 min, Vector3 max, in Surface surface) =>
            mesh.Quad(min with { Y = max.Y }, max with { X = min.X }, max, max with { Z = min.Z }, surface);

        /// <summary>The bottom of a box.</summary>
        public void Soffit(Vector3 min, Vector3 max, in Surface surface) =>
            mesh.Quad(min with { Z = max.Z }, min, min with { X = max.X }, max with { Y = min.Y }, surface);

        /// <summary>A box that stands on something.</summary>
        public void Block(Vector3 min, Vector3 max, in Surface surface)
        {
            mesh.Walls(min, max, surface);
            mesh.Lid(min, max, surface);
        }

        /// <summary>A box that is seen from below too.</summary>
        public void Slab(Vector3 min, Vector3 max, in Surface surface) => mesh.Box((min + max) / 2, max - min, surface);

        /// <summary>A rectangle that stands <paramref name="proud"/> of the front.</summary>
        public void Plate(float x, float bottom, float width, float height, float proud, in Surface surface) =>
            mesh.Panel(new(x, bottom + height / 2, -proud), new(width, height), surface);

        /// <summary>A moulding on the front: its face, its top and its underside.</summary>
        public void Ledge(float x, float bottom, float width, float height, float proud, in Surface surface)
        {
            Vector3 min = new(x - width / 2, bottom, -proud), max = new(x + width / 2, bottom + height, 0);
            mesh.Plate(x, bottom, width, height, proud, surface);
            mesh.Soffit(min, max, surface);
            if (bottom < 2.5f)
                mesh.Lid(min, max, surface);
        }

        /// <summary>An upright strip on the front: its face and its sides.</summary>
        public void Pier(float x, float bottom, float width, float top, float proud, in Surface surface)
        {
            Vector3 left = new(x - width / 2, bottom, -proud), right = new(x + width / 2, bottom, -proud);
            mesh.Wall(left with { Z = 0 }, left, top, surface);
            mesh.Wall(left, right, top, surface);
            mesh.Wall(right, right with { Z = 0 }, top, surface);
        }

        /// <summary>A face that is seen from both sides.</summary>
        public void Cloth(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, in Surface surface) =>
            mesh.Quad(bottomLeft, topLeft, topRight, bottomRight, surface).Quad(bottomRight, topRight, topLeft, bottomLeft, surface);

        /// <summary>Bars, or netting, from one foot to another.</summary>
        public void Fence(Vector3 from, Vector3 to, float height, uint color, Motif motif = Motif.Railing)
        {
            int first = mesh.VertexCount;
            mesh.Cloth(from, from + Vector3.Up * height, to + Vector3.Up * height, to, Finishes.Of(motif, color));
            foreach (ref var vertex in mesh.Vertices[first..])
                vertex.Uv *= new Vector2(MathF.Ceiling(Vector3.Distance(from, to)), motif == Motif.Netting ? height : 1);
        }

        /// <summary>A pipe with open ends.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, in Surface surface, int sides = 4) =>
            mesh.Tube([from, to], radius, surface, sides);

        /// <summary>One of the <paramref name="bands"/> that a picture is cut into from top to bottom, on a plate.</summary>
        public void Band(float x, float bottom, Vector2 size, float proud, in Surface surface, int band, int bands)
        {
            mesh.Plate(x, bottom, size.X, size.Y, proud, surface);
            foreach (ref var vertex in mesh.Vertices[^4..])
                vertex.Uv = new(float.Lerp(0.005f, 0.995f, vertex.Uv.X), (band + float.Lerp(0.02f, 0.98f, vertex.Uv.Y)) / bands);
        }

        /// <summary>A lettered board, a quarter as high as it is wide, and lit by night.</summary>
        public void Sign(Shop sign, float x, float bottom, float width, float proud)
        {
            var (layer, band) = TownTexture.Find(sign);
            mesh.Band(x, bottom, new(width, width / 4), proud, new(Color.White, Glow: 0.55f, Layer: layer), band,
                SignPictures.SignsPerPicture);
        }

        /// <summary>Any one of the murals, half as high as it is wide.</summary>
        public void Mural(float x, float bottom, float width, Random random)
        {
            var paintings = Finishes.Of(random.Happens(0.5f) ? Motif.WarmMurals : Motif.CoolMurals);
            mesh.Band(x, bottom, new(width, width / 2), proud: 0.04f, paintings, random.Next(2), bands: 2);
        }
    }
}
