namespace Kerbside.Engine.UI;

/// <summary>Turns rectangles in a graphic's own units into clipped, coloured triangles of a draw list.</summary>
internal sealed class UiPen(UiAtlas atlas)
{
    private const float LargestLetter = 256f;

    private readonly ConvexClipper clipper = new();
    private UiDrawList list = new();
    private Matrix4x4? planeToWorld;
    private int layer;
    private Rect graphicRect;
    private Vector4 bottomTint;

    public UiAtlas Atlas => atlas;

    /// <summary>The pixels that a canvas unit covers. Scaling an element leaves it alone, so a tween repaints nothing.</summary>
    public float Sharpness { get; private set; }

    /// <summary>From the current element's units to the canvas's plane, which on the screen is in pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public Color Color { get; set; }

    /// <summary>The product of the alphas of the groups above.</summary>
    public float Opacity { get; set; }

    /// <summary>Towards white above 0 and towards black below.</summary>
    public float Lightening { get; set; }

    /// <summary>Set it back to an earlier reading to drop the clips added since.</summary>
    public int ClipCount
    {
        get => clipper.Count;
        set => clipper.Count = value;
    }

    /// <summary>Upright and at its natural size on the screen, where edges can be put on whole pixels.</summary>
    private bool IsOnPixelGrid => planeToWorld is null && Transform is { M12: 0f, M21: 0f }
        && MathF.Abs(Transform.M11 - Sharpness) + MathF.Abs(Transform.M22 - Sharpness) < 1e-3f;

    public void BeginCanvas(UiDrawList target, Canvas canvas)
    {
        (list, layer, Sharpness) = (target, canvas.InWorld ? canvas.Owner.Layer : 0, canvas.ScaleFactor);
        planeToWorld = canvas.InWorld ? canvas.Transform.LocalToWorld : null;
    }

    public void Draw(Graphic graphic)
    {
        (graphicRect, Color, bottomTint) = (graphic.UiRect.Rect, graphic.Color, graphic.BottomTint.ToVector());
        graphic.Draw(this, graphicRect);
    }

    /// <summary>Keeps only what lies on the inward side of a line through the point.</summary>
    public void Clip(Vector2 point, Vector2 inwards)
    {
        Vector2 along = Vector2.TransformNormal(new Vector2(inwards.Y, -inwards.X), Transform);
        clipper.Add(Vector2.Transform(point, Transform), new Vector2(-along.Y, along.X) * MathF.CopySign(1f, Transform.GetDeterminant()));
    }

    /// <summary>Makes the next lines and letters go straight to the screen in pixels, unclipped and untinted.</summary>
    public void BeginScreen(UiDrawList target)
    {
        (list, layer, Sharpness, planeToWorld) = (target, 0, 1f, null);
        (Transform, Opacity, Lightening, ClipCount) = (Matrix3x2.Identity, 1f, 0f, 0);
        (graphicRect, bottomTint) = (default, Vector4.One);
    }

    /// <summary>A line one pixel wide.</summary>
    public void Line(Vector2 from, Vector2 to, Color color)
    {
        Vector2 along = to - from;
        Vector2 side = along == Vector2.Zero ? new Vector2(0.5f, 0f) : new Vector2(-along.Y, along.X) * (0.5f / along.Length());
        Vector2 grow = along == Vector2.Zero ? new Vector2(0f, 0.5f) : Vector2.Zero;
        (Vector2 uv, uint packed) = (atlas.White.Uv.Min, color.Pack());
        list.Add(
        [
            new(new Vector3(from - side - grow, 0f), uv, packed),
            new(new Vector3(to - side + grow, 0f), uv, packed),
            new(new Vector3(to + side + grow, 0f), uv, packed),
            new(new Vector3(from + side - grow, 0f), uv, packed),
        ], atlas.White.Texture, layer);
    }

    /// <summary>One line of lettering from a baseline at its left end.</summary>
    public void Lettering(string text, float size, Vector2 baseline, Color color)
    {
        Color = color;
        Font font = Font.Regular;
        foreach (char character in text)
        {
            if (!char.IsWhiteSpace(character))
                Letter(font, character, size, baseline);
            baseline.X += font.Advance(character) * size;
        }
    }

    public Rect Snap(Rect rect) => IsOnPixelGrid ? Rect.Between(Snap(rect.Min), Snap(rect.Max)) : rect;

    public void Letter(Font font, char character, float size, Vector2 baseline)
    {
        float pixelSize = Math.Clamp(MathF.Round(size * Sharpness * 4f) / 4f, 1f, LargestLetter);
        float unitsPerPixel = size / pixelSize;
        int phase = 0;
        if (IsOnPixelGrid && pixelSize < LargestLetter)
        {
            Vector2 pixel = Vector2.Transform(baseline, Transform);
            var whole = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y));
            phase = pixelSize < 48f ? (int)((pixel.X - whole.X) * UiAtlas.Phases) : 0;
            (baseline, unitsPerPixel) = ((whole - Transform.Translation) / Sharpness, 1f / Sharpness);
        }

        (Patch patch, Rect bounds) = atlas.Find(font, character, pixelSize, phase);
        Quad(Rect.Between(baseline + bounds.Min * unitsPerPixel, baseline + bounds.Max * unitsPerPixel), patch);
    }

    /// <summary>
    /// A rectangle showing the patch. Given the part of a painted sprite that the patch is, only the box round its ink is drawn,
    /// which leaves the picture as it was.
    /// </summary>
    public void Quad(Rect rect, Patch patch, int part = -1)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
            return;

        (uint low, uint high) = (ColorAt(rect.Min.Y), ColorAt(rect.Max.Y));
        if (part >= 0 && patch.Ink > 0)
        {
            Rect ink = atlas.InkOf(patch, part);
            if (ink.Width <= 0f)
                return;

            // Coloured as the whole rectangle would be at those heights.
            (Color lower, Color upper) = (Color.Unpack(low), Color.Unpack(high));
            if (low != high)
                (low, high) = (Color.Lerp(lower, upper, ink.Min.Y).Pack(), Color.Lerp(lower, upper, ink.Max.Y).Pack());
            (rect, patch) = (Rect.Between(rect.Min + rect.Size * ink.Min, rect.Min + rect.Size * ink.Max), patch.Part(ink));
        }

        (Vector2 min, Vector2 max, Rect uv) = (rect.Min, rect.Max, patch.Uv);
        ReadOnlySpan<UiVertex> corners =
        [
            Corner(min.X, min.Y, uv.X, uv.Y, low),
            Corner(min.X, max.Y, uv.X, uv.Max.Y, high),
            Corner(max.X, max.Y, uv.Max.X, uv.Max.Y, high),
            Corner(max.X, min.Y, uv.Max.X, uv.Y, low),
        ];
        if (planeToWorld is null && IsOffScreen(corners))
            return;

        Span<UiVertex> polygon = clipper.Clip(corners);
        if (polygon.Length < 3)
            return;

        if (planeToWorld is { } toWorld)
        {
            foreach (ref UiVertex vertex in polygon)
                vertex = vertex with { Position = Vector3.Transform(vertex.Position, toWorld) };
        }

        list.Add(polygon, patch.Texture, layer);
    }

    /// <summary>
    /// Wholly beyond one edge of the screen, as a bar slid out of sight or a panel waiting beside it: its triangles would cost the
    /// renderer their setup and draw nothing.
    /// </summary>
    private static bool IsOffScreen(ReadOnlySpan<UiVertex> corners)
    {
        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (UiVertex corner in corners)
            (low, high) = (Vector2.Min(low, corner.Position.XY()), Vector2.Max(high, corner.Position.XY()));
        Vector2 screen = Screen.Size;
        return high.X <= 0f || high.Y <= 0f || low.X >= screen.X || low.Y >= screen.Y;
    }

    private Vector2 Snap(Vector2 point) => (Vector2.Round(Vector2.Transform(point, Transform)) - Transform.Translation) / Sharpness;

    private UiVertex Corner(float x, float y, float u, float v, uint color) =>
        new(new Vector3(Vector2.Transform(new Vector2(x, y), Transform), 0f), new Vector2(u, v), color);

    private uint ColorAt(float y)
    {
        Vector4 color = Color.ToVector() * Vector4.Lerp(bottomTint, Vector4.One, Scalar.InverseLerp(graphicRect.Y, graphicRect.Max.Y, y));
        Vector4 lit = Vector4.Lerp(color, Lightening > 0f ? Vector4.One : Vector4.Zero, MathF.Abs(Lightening));
        return Color.FromVector(lit with { W = color.W * Opacity }).Pack();
    }
}
