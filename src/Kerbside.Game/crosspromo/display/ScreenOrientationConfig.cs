/*
 * Captures the screen's orientation settings as a value that can be kept and put back later.
 * InitOrientationConfig takes the reading through GetOrientationConfig and stores it in Init,
 * where later calls find it. The initOrientationConfig property only reads that holder, so before
 * the first capture it gives an unnamed default config.
 */
using System.Globalization;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>One set of orientation settings: a fixed way up, or auto-rotation among the allowed ones.</summary>
public sealed class ScreenOrientationConfig : ICopiedWithOwner
{
    /// <summary>
    /// An empty name marks the value as not captured yet.
    /// </summary>
    private static readonly PerRun<ScreenOrientationConfig> Init = new(() => new ScreenOrientationConfig());

    public string name = "";
    public ScreenOrientation orientation = ScreenOrientation.AutoRotation;
    public bool autorotateToLandscapeRight, autorotateToLandscapeLeft, autorotateToPortrait, autorotateToPortraitUpsideDown;

    /// <summary>The app's own settings, captured once per run.</summary>
    public static ScreenOrientationConfig initOrientationConfig => Init.Value;

    /// <summary>The screen's present settings.</summary>
    public static ScreenOrientationConfig GetOrientationConfig()
    {
        Screen.Turning turning = Screen.Autorotation;
        var config = new ScreenOrientationConfig
        {
            orientation = TazmoOrientationManager.screenOrientation,
            autorotateToLandscapeRight = turning.ToLandscapeRight,
            autorotateToLandscapeLeft = turning.ToLandscapeLeft,
            autorotateToPortrait = turning.ToPortrait,
            autorotateToPortraitUpsideDown = turning.ToPortraitUpsideDown,
        };
        // With two or more directions allowed, the direction read above is only the momentary one
        // and must not be stored as fixed.
        if (CheckIsAutoRotation(config))
            config.orientation = ScreenOrientation.AutoRotation;
        return config;
    }

    public static ScreenOrientationConfig InitOrientationConfig()
    {
        if (Init.Value.name.Length == 0)
        {
            Init.Value = GetOrientationConfig();
            // Setting the name closes the capture: later calls return this reading even if the
            // screen's settings have changed since.
            Init.Value.name = "Init Orientation Config";
        }

        return Init.Value;
    }

    /// <summary>
    /// Counts the allowed directions. Both landscapes give 2, so the screen turns by itself;
    /// portrait alone gives 1, so the direction counts as fixed.
    /// </summary>
    public static bool CheckIsAutoRotation(ScreenOrientationConfig config) =>
        (config.autorotateToLandscapeLeft ? 1 : 0) + (config.autorotateToLandscapeRight ? 1 : 0) + (config.autorotateToPortrait ? 1 : 0)
        + (config.autorotateToPortraitUpsideDown ? 1 : 0) > 1;

    /// <summary>Portrait or landscape (<see cref="ScreenOrientation.LandscapeLeft"/>); anything else is the screen's own direction.</summary>
    public static ScreenOrientation ClampScreenDirectionType(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => ScreenOrientation.Portrait,
        ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => TazmoOrientationManager.Landscape,
        _ => TazmoOrientationManager.screenDirection,
    };

    /// <summary>
    /// Right comes before left here, while ToString prints left before right. The name is not
    /// touched, so a captured config stays marked as captured.
    /// </summary>
    public void Set(ScreenOrientation target, bool landscapeRight, bool landscapeLeft, bool portrait, bool portraitUpsideDown) =>
        (orientation, autorotateToLandscapeRight, autorotateToLandscapeLeft, autorotateToPortrait, autorotateToPortraitUpsideDown) =
        (target, landscapeRight, landscapeLeft, portrait, portraitUpsideDown);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{5} Config {0}:{1},{2},{3},{4}", orientation,
        autorotateToLandscapeLeft, autorotateToLandscapeRight, autorotateToPortrait, autorotateToPortraitUpsideDown, name);
}
