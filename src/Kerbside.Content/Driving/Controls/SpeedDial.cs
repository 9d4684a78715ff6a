/*
 * Paints the faces of two dials and lays needles and texts over them. The faces are static sprites
 * shared by every dial that is built, so only the needles and texts belong to one dial. Build
 * returns those as a record, and its caller passes them on to whatever moves them. Ticks and
 * needles agree because both start from the same zero angles.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cockpit;

namespace Kerbside.Content.Driving;

/// <summary>The dial beside the pedals: speed round the top, revs along the bottom, and the temperature at its side.</summary>
internal sealed record SpeedDial(Transform Speed, Transform Revs, Transform Temperature, Text Reading, Text Gear)
{
    private const float Size = 156f, SmallSize = 46f;

    // Where the needles start, in degrees anticlockwise from straight up.
    private const float SpeedZero = 110f, RevsZero = 125f, Cold = 20f;
    /// <summary>
    /// Ticks run from 0 to 160 in tens, 17 in all, and the figures 0, 40, 80, 120 and 160 stand at
    /// five of them.
    /// </summary>
    private const int TopKmh = 160, KmhPerTick = 10, KmhPerFigure = 40;

    private static readonly Sprite Face = new(Size, Size, painter =>
    {
        // The offset is subtracted on both axes because y runs downwards in the picture: 0 degrees
        // at radius 71 gives (78, 7), straight up, and 90 degrees gives (7, 78), on the left.
        const float Middle = Size / 2f;
        static Vector2 At(float degrees, float radius) =>
            new Vector2(Middle) - new Vector2(MathF.Sin(degrees * Scalar.DegToRad), MathF.Cos(degrees * Scalar.DegToRad)) * radius;

        // The disc goes first, as the marks are painted over it.
        ControlArt.Disc(painter, Theme.Glass);
        for (int kmh = 0; kmh <= TopKmh; kmh += KmhPerTick)
        {
            // The angle uses the scale that TruckUi publishes, so a change there moves the ticks
            // too.
            float angle = SpeedZero + kmh * TruckUi.DegreesPerKmh;
            bool figured = kmh % KmhPerFigure == 0;
            (Vector2 outer, Vector2 inner, Vector2 figure) = (At(angle, 71f), At(angle, figured ? 62f : 66f), At(angle, 51f));
            // Figured ticks are 9 units long and the others 5, all from the same outer radius of
            // 71.
            painter.Line(outer.X, outer.Y, inner.X, inner.Y, figured ? Theme.Text : Theme.Muted, figured ? 2.4f : 1.4f);
            if (figured)
                painter.Text($"{kmh}", figure.X, figure.Y, 10f, Theme.Muted, Font.Bold);
        }

        painter.Arc(Middle, Middle, 69f, 55f, 90f, Theme.Slate, 4f);
        painter.Arc(Middle, Middle, 69f, 32f, 20f, Theme.Bad, 4f);
        painter.Text("km/h", Middle, Middle + 21f, 12f, Theme.Muted, Font.Bold);
    });

    private static readonly Sprite SmallFace = new(SmallSize, SmallSize, painter =>
    {
        ControlArt.Disc(painter, Theme.Glass);
        painter.Arc(SmallSize / 2f, SmallSize / 2f, 17f, 225f, 90f, Brush.Linear(new(10f, 0f), new(36f, 0f), Theme.Info, Theme.Bad), 3f);
        painter.Text("°C", SmallSize / 2f, 31f, 11f, Theme.Muted, Font.Bold);
    });

    public static SpeedDial Build(UiRect canvas, float x, float y)
    {
        UiRect dial = canvas.Group("Dial").At(Anchor.BottomRight, x, y, Size, Size).Pivoted();

        // The cab has dials of its own.
        dial.With(new UITween
        {
            tweenName = "UIBusInfo",
            tweenType = UITweenType.uiScale,
            showStartScale = new Vector3(0.9f),
            showTargetScale = Vector3.One,
            showTime = 0.3f,
            hideTime = 0.3f,
        });
        // Set 38 units out to the left, so only 8 of its 46 units overlap the box of the large
        // dial.
        Image small = dial.Picture("Temperature", SmallFace, SmallSize, SmallSize).At(Anchor.BottomLeft, -38f, 0f);
        Image face = dial.Picture("Face", Face, Size, Size);
        // TruckUi.RpmZero is taken off the pivot's turn, so a needle turned by RpmZero within it
        // points at 125 degrees, where the revs start.
        return new SpeedDial(
            Needle(face, SpeedZero, from: 56f, to: 76f, width: 5f, Theme.Accent),
            Needle(face, RevsZero - TruckUi.RpmZero, from: 62f, to: 75f, width: 4f, Theme.Text),
            Needle(small, Cold, from: 4f, to: 19f, width: 2.5f, Theme.Text),
            face.Label("0", TextStyle.Title with { Size = 40f }).WithEvenDigits().At(Anchor.Center, 0f, 4f, 76f, 48f).Named("Speed"),
            face.Label("D", TextStyle.Strong with { Size = 20f, Color = Theme.Accent })
                .At(Anchor.Center, 0f, -45f, 30f, 26f).Named("Gear"));
    }

    private static Transform Needle(Image face, float zero, float from, float to, float width, Color color)
    {
        // Two nested groups: the outer holds the fixed zero angle, and the inner, which is
        // returned, can be turned from 0 without knowing it.
        UiRect needle = face.Group("Pivot").Turned(zero).Group("Needle");
        // The tip is drawn away from the centre, leaving room for the reading. For speed it is 20
        // long and centred at radius 66.
        needle.Box("Tip", color, Theme.Pill).At(Anchor.Center, 0f, (from + to) / 2f, width, to - from);
        return needle;
    }
}
