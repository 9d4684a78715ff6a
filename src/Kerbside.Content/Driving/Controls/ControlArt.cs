using Kerbside.Content.Screens;

namespace Kerbside.Content.Driving;

/// <summary>The pictures of the driving controls.</summary>
internal static class ControlArt
{
    public const float SwitchSize = 52f;

    private const float SwitchIconSize = 28f;

    private static readonly Dictionary<(Sprite, Color), Sprite> Switches = [];

    public static Sprite Wheel { get; } = new(160f, 160f, painter =>
    {
        Brush rim = Theme.Navy;
        painter.Circle(80f, 80f, 79f, Theme.Glass.WithAlpha(0.3f));
        painter.Path("M14 70Q80 56 146 70V88Q104 90 92 108V146H68V108Q56 90 14 88Z", Theme.Slate);
        painter.Circle(80f, 80f, 69f, ((Brush)Theme.Muted).Stroke(20f));
        painter.Circle(80f, 80f, 69f, rim.Stroke(17f));
        painter.Line(80f, 5f, 80f, 17f, Theme.Accent, 6f);
        painter.Circle(80f, 82f, 19f, rim);
        painter.Circle(80f, 82f, 9f, ((Brush)Theme.Accent).Stroke(3f));
    });

    /// <summary>A telephone on its side.</summary>
    public static Sprite Device { get; } = new(100f, 52f, painter =>
    {
        painter.Box(0f, 0f, 100f, 52f, Theme.Text, 10f);
        painter.Box(7f, 4f, 82f, 44f, Theme.Info, 6f);
        painter.Path("M44 20H52L74 48H22Z", Theme.Navy);
        painter.Line(48f, 28f, 48f, 44f, Theme.Accent, 2f);
        painter.Circle(94.5f, 26f, 2.2f, Theme.Slate);
    });

    /// <summary>A round button with its icon, in one picture, since a cockpit switch changes its whole sprite.</summary>
    public static Sprite Switch(Sprite icon, Color color)
    {
        if (Switches.TryGetValue((icon, color), out Sprite? painted))
            return painted;

        return Switches[(icon, color)] = new Sprite(SwitchSize, SwitchSize, painter =>
        {
            const float Inset = (SwitchSize - SwitchIconSize) / 2f;
            Disc(painter, color);

            // On a layer of its own, or the icon's holes would go through the button.
            painter.Canvas.SaveLayer();
            painter.At(Inset, Inset, icon.Paint!, SwitchIconSize / icon.Size.X);
            painter.Canvas.Restore();
        });
    }

    /// <summary>Fills the picture with a disc that has a faint rim.</summary>
    public static void Disc(Painter painter, Color color)
    {
        float middle = painter.Width / 2f;
        painter.Circle(middle, middle, middle - 0.5f, color);
        painter.Circle(middle, middle, middle - 1.25f, ((Brush)Theme.Line).Stroke(1.5f));
    }
}
