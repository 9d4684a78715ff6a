/*
 * Checks what the UI puts on screen by measuring the geometry it hands over. The tests build
 * elements under the fixture's canvas, then ask for a draw through Vertices, which unrolls the
 * screen mesh into three corners per triangle. AreaDrawn sums those triangles, so fills, masks and
 * culling can be judged by area alone, while colours and positions are read from the corners
 * themselves.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class DrawingTests : UiFixture
{
    /// <summary>
    /// The box is 100 by 100, so its full area is 10000 and a fill of 0.3 must leave 3000,
    /// whichever shape the cut takes.
    /// </summary>
    [Theory]
    [InlineData(Fill.None, 1f, 10000f)]
    [InlineData(Fill.FromLeft, 0.3f, 3000f)]
    [InlineData(Fill.Clockwise, 0.75f, 7500f)]
    [InlineData(Fill.Anticlockwise, 0.125f, 1250f)]
    public void A_fill_covers_its_share(Fill fill, float amount, float area)
    {
        Image image = Box();
        (image.Fill, image.FillAmount) = (fill, amount);
        Assert.Equal(area, AreaDrawn(), tolerance: 1f);
    }

    [Fact]
    public void A_turned_round_mask_shows_a_disc_of_its_children_and_groups_fade_them()
    {
        var mask = UiRect.Create("Mask", Root);
        mask.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        mask.Owner.Add(new Mask { IsRound = true });
        mask.Owner.Add(new CanvasGroup { Alpha = 0.5f });
        Box(400f, 400f, mask).Alpha = 0.4f;

        // The children are cut to a disc 100 across, about 7854 in area; the tolerance leaves room
        // for a circle made of straight edges. The mask's turn must not change that.
        Assert.Equal(MathF.PI * 50f * 50f, AreaDrawn(), tolerance: 30f);
        // The group's alpha multiplies the image's own: 0.5 × 0.4 = 0.2.
        Assert.All(Vertices(), vertex => Assert.Equal(0.2f, Color.Unpack(vertex.Color).A, tolerance: 0.01f));
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_rectangle_and_takes_the_colours_of_its_tags()
    {
        var rect = UiRect.Create("Text", Root);
        rect.Owner.Add(new Text
        {
            Value = "Stop at the <color=#FF0000>market</color> and open both doors",
            FontSize = 40f,
            Wraps = true,
            ShrinksToFit = true,
        });

        UiVertex[] vertices = Vertices();
        // Negative edges widen the rectangle by 3 on each side, for glyph quads that reach
        // slightly past it. Subtracting Middle turns screen positions into ones measured from the
        // rectangle's centre.
        Assert.All(vertices, vertex => Assert.True(new Edges(-3f).Inside(rect.Rect).Contains(vertex.Position.XY() - Middle)));
        // Each glyph is one quad, thus six corners once unrolled, so the red word accounts for 36.
        Assert.Equal("market".Length * 6, vertices.Count(vertex => vertex.Color == Color.Red.Pack()));
        Assert.Equal(["Stop at the market and open both doors"], UiQuery.VisibleTexts());
    }

    [Fact]
    public void A_screen_that_counts_is_one_draw_call_and_allocates_nothing()
    {
        Image row = Box(300f, 60f);
        row.Sprite = new Sprite(20f, 20f, painter => painter.Fill(Color.White)) { Border = new Edges(6f) };
        row.Owner.Add(new LinearLayout());
        Text counter = UiRect.Create("Counter", row).Owner.Add(new Text { EvenDigits = true });
        void Count()
        {
            for (int number = 100; number < 200; number++)
            {
                counter.Set(number);
                UiSystem.Arrange();
                UiSystem.Current.Draw();
            }
        }

        // The first pass lets caches and lazily made buffers fill; only the second, over the same
        // numbers, is held to zero bytes.
        Count();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, UiSystem.Current.Draw().Screen.Batches.Length);
    }

    [Fact]
    public void What_lies_wholly_beyond_an_edge_of_the_screen_is_left_out_and_what_reaches_into_it_is_drawn_whole()
    {
        // Beyond the left edge, above the top, just touching the bottom from below, and half across the right edge.
        foreach (Vector2 offset in (Vector2[])[new(-700f, 0f), new(0f, 420f), new(0f, -410f), new(640f, 0f)])
            Box().UiRect.AnchoredPosition = offset;

        // Only the last box reaches the screen, spanning 1230 to 1330 across the edge at 1280. Its
        // full 10000 shows that it isn't clipped; the third ends exactly at −360 and counts as
        // outside.
        Assert.Equal(10000f, AreaDrawn(), tolerance: 1f);
        Assert.All(Vertices(), vertex => Assert.InRange(vertex.Position.X, 1230f, 1330f));
    }

    [Fact]
    public void A_sliced_sprite_is_drawn_within_the_ink_of_each_slice_and_each_quad_is_four_corners()
    {
        // The map's card: a round body over a blurred shadow, with room for the shadow beyond the image's rectangle.
        var raised = new Sprite(136f, 136f, painter =>
        {
            painter.Box(28f, 35f, 80f, 80f, ((Brush)Color.Black.WithAlpha(0.35f)).Blurred(8f), 32f);
            painter.Box(28f, 28f, 80f, 80f, Color.White, 32f);
        })
        { Border = new Edges(60f), Overhang = 28f };
        Image card = Box(176f, 176f);
        (card.Sprite, card.BorderScale) = (raised, 88f / 32f);

        // The overhang grows with the border scale: 28 × 2.75 = 77 on each side, so the whole
        // sprite would cover 330 by 330. Drawing less than 0.9 of that shows that clear margins
        // are trimmed.
        float square = MathF.Pow(176f + 2f * 28f * 88f / 32f, 2f);
        Assert.InRange(AreaDrawn(), square * 0.6f, square * 0.9f);
        // Six unrolled corners per quad must come from four stored vertices, hence the division by
        // 3 and the doubling.
        Assert.Equal(Vertices().Length / 3 * 2, UiSystem.Current.Draw().Screen.Vertices.Length);
    }

    private static UiVertex[] Vertices() => [.. UiSystem.Current.Draw().Screen.Corners()];

    /// <summary>
    /// Half the length of the cross product is a triangle's area whichever way it winds;
    /// overlapping triangles count twice.
    /// </summary>
    private static float AreaDrawn() => Vertices().Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2f);
}
