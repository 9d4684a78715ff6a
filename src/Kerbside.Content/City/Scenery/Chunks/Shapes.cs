using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Shorthand for the shapes that scenery is mostly made of.</summary>
internal static class Shapes
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Matt(uint rgb, float shade = 1f) => mesh.Paint(Palette.Shade(rgb, shade), Materials.Matt);

        /// <summary>Glass or a lamp, which glows this strongly after dusk.</summary>
        public MeshBuilder Lit(uint rgb, float glow = 1f) => mesh.Paint(Color.Hex(rgb, glow), CityMaterials.Glazing);

        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(float x, float y, float z, float width, float height, float depth, Faces faces = Faces.Standing) =>
            mesh.Box(new Vector3(x, y + height / 2f, z), new Vector3(width, height, depth), faces);

        /// <summary>An upright cylinder or cone that stands on a point.</summary>
        public MeshBuilder Post(float x, float y, float z, float radius, float height, float? topRadius = null, int sides = 6)
        {
            float top = topRadius ?? radius;
            using (mesh.At(Matrix4x4.CreateTranslation(x, y, z)))
                return mesh.Lathe(
                    top > 0.2f ? [new(radius, 0f), new(top, height), new(0f, height)] : [new(radius, 0f), new(top, height)], sides);
        }

        /// <summary>An upright rectangle that faces the front, given by the middle of its lower edge.</summary>
        public MeshBuilder Sheet(float x, float y, float z, float width, float height) =>
            mesh.Panel(new Vector3(x, y + height / 2f, z), new Vector2(width, height), Vector3.Back);

        /// <summary>A <see cref="Sheet"/> that is shaded from its lower edge to its upper.</summary>
        public MeshBuilder Sheet(float x, float y, float z, float width, float height, float lowerShade, float upperShade)
        {
            Color color = mesh.Color;
            int first = mesh.Paint(color.Shaded(lowerShade)).Vertex(new Vector3(x + width / 2f, y, z), Vector3.Back);
            mesh.Vertex(new Vector3(x - width / 2f, y, z), Vector3.Back);
            mesh.Paint(color.Shaded(upperShade)).Vertex(new Vector3(x - width / 2f, y + height, z), Vector3.Back);
            mesh.Vertex(new Vector3(x + width / 2f, y + height, z), Vector3.Back);
            return mesh.Paint(color).Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
        }

        /// <summary>A level rectangle, given by its middle.</summary>
        public MeshBuilder Patch(float x, float y, float z, float width, float depth) =>
            mesh.Panel(new Vector3(x, y, z), new Vector2(width, depth), Vector3.Up);
    }

    /// <summary>The middles of as many equal bays, at least so wide, as fit side by side in a width that is centred on 0.</summary>
    public static float[] Bays(float width, float bay)
    {
        var middles = new float[Math.Max((int)(width / bay), 1)];
        for (int i = 0; i < middles.Length; i++)
            middles[i] = width * ((i + 0.5f) / middles.Length - 0.5f);
        return middles;
    }
}
