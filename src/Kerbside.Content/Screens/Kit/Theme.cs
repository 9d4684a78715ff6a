namespace Kerbside.Content.Screens;

/// <summary>The colours and measures that every screen shares. Measures are units of the 1280 × 720 canvas.</summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float Gap = 16f;
    public const float PanelRadius = 22f;
    public const float ControlRadius = 14f;
    public const float ButtonWidth = 220f;
    public const float ButtonHeight = 60f;

    /// <summary>A corner radius that makes the short sides fully round.</summary>
    public const float Pill = 1000f;

    public const string ClickSound = "Menu_Click01";

    /// <summary>Behind everything.</summary>
    public static Color Night => Color.Hex(0x0A1326);

    /// <summary>Panels.</summary>
    public static Color Navy => Color.Hex(0x182A4E);

    /// <summary>Cards and plain buttons that stand on a panel.</summary>
    public static Color Slate => Color.Hex(0x30497A);

    /// <summary>Tracks, fields and whatever else is sunk into a panel.</summary>
    public static Color Well => Color.Hex(0x0C172E);

    /// <summary>Panels and buttons that lie over the road.</summary>
    public static Color Glass => Color.Hex(0x0F1C38, 0.8f);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static Color Scrim => Color.Hex(0x050A16, 0.66f);

    public static Color Line => Color.White.WithAlpha(0.13f);
    public static Color Accent => Color.Hex(0xFFC83D);
    public static Color AccentDeep => Color.Hex(0xF29D1F);
    public static Color Good => Color.Hex(0x2FB86C);
    public static Color Bad => Color.Hex(0xEB5350);
    public static Color Info => Color.Hex(0x3B9BF0);

    public static Color Text => Color.White;
    public static Color Muted => Color.Hex(0xA9BAD9);
    public static Color TextShadow => Color.Black.WithAlpha(0.5f);

    /// <summary>A <see cref="Graphic.BottomTint"/> that gives a flat colour a little depth.</summary>
    public static Color Shading => Color.Hex(0xE4E0E0);

    /// <summary>Navy on a light ground and white on a dark one.</summary>
    public static Color InkOn(Color ground) => ground.R * 0.3f + ground.G * 0.59f + ground.B * 0.11f > 0.62f ? Navy : Text;
}
