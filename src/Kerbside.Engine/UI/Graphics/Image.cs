namespace Kerbside.Engine.UI;

/// <summary>Which part of an <see cref="Image"/> shows as its fill amount grows.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or without one a plain rectangle, in the graphic's colour.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite, so that one sprite gives corners of any radius.</summary>
    public float BorderScale { get; set; } = 1f;

    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    private Sprite? Shown => OverrideSprite ?? Sprite;

    public void SetNativeSize()
    {
        if (Shown is { } sprite)
            this.UiRect.Size = sprite.Size;
    }

    internal override void Draw(UiPen pen, Rect rect)
    {
        if (PreservesAspect && Shown is { Size: var native })
        {
            Vector2 size = native * MathF.Min(rect.Width / native.X, rect.Height / native.Y);
            rect = Rect.Between(rect.Center - size * 0.5f, rect.Center + size * 0.5f);
        }

        if (Fill == Fill.None || FillAmount >= 1f)
            DrawWhole(pen, rect);
        else if (Fill is Fill.Clockwise or Fill.Anticlockwise)
            DrawSector(pen, rect);
        else
            DrawBar(pen, rect);
    }

    private void DrawBar(UiPen pen, Rect rect)
    {
        Vector2 growth = Fill switch
        {
            Fill.FromLeft => Vector2.UnitX,
            Fill.FromRight => -Vector2.UnitX,
            Fill.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        int clips = pen.ClipCount;
        pen.Clip(rect.Center + growth * rect.Size * (FillAmount - 0.5f), -growth);
        DrawWhole(pen, rect);
        pen.ClipCount = clips;
    }

    private void DrawSector(UiPen pen, Rect rect)
    {
        float sweep = FillAmount * 360f, start = Fill == Fill.Clockwise ? FillStartAngle : FillStartAngle - sweep;
        int clips = pen.ClipCount;

        // Clips must be convex, so more than half a turn is drawn as two wedges.
        for (float done = 0f; done < sweep; done += 180f)
        {
            pen.Clip(rect.Center, Bearing(start + done + 90f));
            pen.Clip(rect.Center, Bearing(start + MathF.Min(done + 180f, sweep) - 90f));
            DrawWhole(pen, rect);
            pen.ClipCount = clips;
        }
    }

    private static Vector2 Bearing(float degrees) => new(MathF.Sin(degrees * Scalar.DegToRad), MathF.Cos(degrees * Scalar.DegToRad));

    private void DrawWhole(UiPen pen, Rect rect)
    {
        if (Shown is not { } sprite)
            pen.Quad(rect, pen.Atlas.White);
        else if (sprite.Border == default)
            pen.Quad(rect, pen.Atlas.Find(sprite, MathF.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y) * pen.Sharpness), part: 0);
        else
            DrawSliced(pen, rect, sprite);
    }

    private void DrawSliced(UiPen pen, Rect rect, Sprite sprite)
    {
        Edges border = sprite.Border;
        Vector2 room = rect.Size / Vector2.Max(border.Total - new Vector2(sprite.Overhang * 2f), new Vector2(1e-3f));
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        Patch patch = pen.Atlas.Find(sprite, scale * pen.Sharpness);
        rect = new Edges(-sprite.Overhang * scale).Inside(pen.Snap(rect));

        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border.LowerLeft * scale, rect.Max - border.UpperRight * scale, rect.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, border.LowerLeft / sprite.Size, Vector2.One - border.UpperRight / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                pen.Quad(Slice(cuts, x, y), patch.Part(Slice(shares, x, y)), part: y * 3 + x);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
}
