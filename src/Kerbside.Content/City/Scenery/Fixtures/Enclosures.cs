/*
 * Turns outlines into splines and leaves the surfaces to maker components. Fence traces one open
 * line round a yard for a SplineFenceMaker, which fills it with the shared railings texture; Pond
 * lays two closed rims, sand below and water above, through Patch and its SplinePlaneMaker. In
 * both cases the spline's owner also carries the renderer that the maker is pointed at.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Content.City.Scenery;

/// <summary>What is made from splines when the scene starts: railings round the yards, and the farm's pond.</summary>
internal static class Enclosures
{
    private const float Height = 2f, PanelWidth = 2.5f;

    private static readonly Material Railings = new()
    {
        Name = "Railings",
        Blend = Blend.Cutout,
        Texture = Painting.Texture(128, 128, PaintRailings, repeats: true),
    };

    /// <summary>Railings round a lot. Towards the street they leave a gateway, or else the whole forecourt, open.</summary>
    public static void Fence(SceneObject lot, Place place, bool hasGateway)
    {
        float side = place.Width / 2f - 0.2f, back = place.Depth - 0.2f, gate = Place.GateWidth / 2f;
        // Only the right half is listed, from the opening round to the back corner. Its mirror
        // image follows in reverse below, so the line crosses the back and ends at the left of the
        // opening, which stays open because the spline is not closed.
        Vector3[] half = hasGateway
            ? [new(gate, 0f, 0.2f), new(side, 0f, 0.2f), new(side, 0f, back)]
            : [new(side, 0f, Place.ForecourtDepth), new(side, 0f, back)];
        Spline line = Spline.Create(
            "Railings", lot, [.. half, .. Enumerable.Reverse(half).Select(corner => corner with { X = -corner.X })], Interpolation.Linear);
        line.Owner.Layer = GameLayers.SmallItem;
        line.Owner.Add(new SplineFenceMaker
        {
            targetSpline = line,
            targetMeshFilter = line.Owner.Add(new MeshRenderer { Materials = [Railings], CastsShadows = false, DrawDistance = 130f }),
            normalDirection = NormalDirection.Both,
            fenceHeight = Height,
            textureUnitSize = new Vector2(PanelWidth, Height),
        });
    }

    public static void Pond(SceneObject spot)
    {
        Patch(spot, "Bank", radius: 11f, height: 0.05f, new Material { Color = Color.Hex(Palette.Sand) });
        // The water lies 0.05 above the bank and its radius is 1.5 smaller, so the sand shows as a
        // rim around it.
        Patch(spot, "Pond", radius: 9.5f, height: 0.1f, new Material { Color = Color.Hex(Palette.Water), Gloss = 0.8f });
    }

    private static void Patch(SceneObject spot, string name, float radius, float height, Material material)
    {
        IEnumerable<Vector3> rim = Outline.Circle(radius, 14).Reverse().Select(point => new Vector3(point.X * 1.4f, height, point.Y));
        Spline line = Spline.Create(name, spot, rim, Interpolation.Linear, closed: true);
        MeshRenderer renderer = line.Owner.Add(new MeshRenderer { Materials = [material], CastsShadows = false });
        line.Owner.Add(new SplinePlaneMaker { targetSpline = line, targetMeshFilter = renderer, meshColliderFlag = false });
    }

    /// <summary>The bars cover half the picture, so that they do not fade away in the distance.</summary>
    private static void PaintRailings(Painter painter)
    {
        var paint = Color.Hex(0x3E6B5A);
        // The picture covers one panel of 2.5, so its eight bars stand about 0.31 apart, and the
        // first, wider and taller, recurs as a post once a panel.
        for (float x = 0f; x < painter.Width; x += 16f)
            painter.Box(x, x == 0f ? 2f : 10f, x == 0f ? 9f : 6f, painter.Height, paint, radius: 3f);
        painter.Box(0f, 20f, painter.Width, 9f, paint);
        painter.Box(0f, 104f, painter.Width, 9f, paint);
    }
}
