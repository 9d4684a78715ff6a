/*
 * Applies an orientation config to the screen, either directly or in two steps. A fixed
 * orientation is requested at once. For automatic rotation the screen is first pinned to one
 * allowed orientation, and Frame waits for the device to report a different allowed one before it
 * writes the rotation flags and hands over to automatic rotation. The single manager is made by
 * Instance(), which also stores the initial config that SetToInitOrientationConfig later applies
 * again. With useOldDefaultSet on, the settings are written straight through and Frame does
 * nothing.
 */
using System.Globalization;
using Kerbside.Game.Core;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>
/// Forces the screen into the orientations that an open window allows and puts the app's own settings back when it closes; and tells
/// everyone whether the screen is portrait or landscape.
/// </summary>
public sealed class TazmoOrientationManager : Behaviour
{
    /// <summary>The landscape direction shares its code with <see cref="ScreenOrientation.LandscapeLeft"/>.</summary>
    public const ScreenOrientation Landscape = ScreenOrientation.LandscapeLeft;

    private static readonly PerRun<State> OfRun = new(() => new State());

    public bool useOldDefaultSet;
    public ScreenOrientationConfig oldInitOrientationConfig = new();
    public ScreenOrientationConfig target = new() { name = "TargetOrientation" };
    /// <summary>
    /// preOrientation is the screen's orientation just before the latest request, and
    /// tempOrientation is the one pinned while Frame waits.
    /// </summary>
    public ScreenOrientation preOrientation = ScreenOrientation.AutoRotation, tempOrientation = ScreenOrientation.AutoRotation;
    /// <summary>
    /// needCheckScreenRotation is what keeps Frame working: an automatic request sets it, and a
    /// fixed request or the finished handover clears it. Once allowPortraitUpsideDown has gone
    /// false, no method here turns it on again.
    /// </summary>
    public bool needCheckScreenRotation, hasSetAutoRotation, allowPortraitUpsideDown = true;

    public static ScreenOrientation screenOrientation => Screen.Orientation;

    /// <summary>
    /// Folds the orientations into two: either landscape gives the Landscape code, and everything
    /// else, upside down included, gives Portrait.
    /// </summary>
    public static ScreenOrientation screenDirection =>
        screenOrientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight ? Landscape : ScreenOrientation.Portrait;

    /// <summary>A window has no sensor, so the device is held as the screen is.</summary>
    public static ScreenOrientation deviceOrientation => screenOrientation;

    public static ScreenOrientation deviceDirection => deviceOrientation is >= ScreenOrientation.Portrait and <= ScreenOrientation.LandscapeRight
        ? deviceOrientation
        : screenOrientation;

    /// <summary>Made on the first call only: once destroyed, it is gone for the run.</summary>
    public static TazmoOrientationManager? Instance()
    {
        State state = OfRun.Value;
        // A flag apart from the instance is what tells "not made yet" from "made and destroyed".
        // Callers must accept null in the second case.
        if (!state.firstInit)
            return state.instance.OrNull();

        // The flag and the instance are both set before the manager is added to its object, so a
        // nested call to Instance() during that step finds this one and doesn't make a second.
        state.firstInit = false;
        var manager = new TazmoOrientationManager();
        state.instance = manager;
        new SceneObject(GetTargetName()).Add(manager);
        manager.oldInitOrientationConfig = ScreenOrientationConfig.InitOrientationConfig();
        manager.Owner.KeepAcrossScenes();
        return manager;
    }

    public static string GetTargetName() => Singleton.TargetName<TazmoOrientationManager>();

    public static void RenameInstance() => Singleton.Rename(OfRun.Value.instance);

    /// <summary>
    /// LandscapeLeft doubles as the general landscape code, so it is accepted when either landscape
    /// is allowed, while LandscapeRight needs its own. With only right allowed, both pass; with
    /// only left allowed, LandscapeRight fails. AutoRotation is not a position of the screen and is
    /// refused.
    /// </summary>
    public static bool CheckIsAvailableOrientation(ScreenOrientation orientation, ScreenOrientationConfig config)
    {
        if (config.orientation != ScreenOrientation.AutoRotation)
        {
            return orientation switch
            {
                ScreenOrientation.LandscapeLeft => config.orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight,
                ScreenOrientation.LandscapeRight or ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown =>
                    config.orientation == orientation,
                _ => false,
            };
        }

        return orientation switch
        {
            ScreenOrientation.LandscapeRight => config.autorotateToLandscapeRight,
            ScreenOrientation.LandscapeLeft => config.autorotateToLandscapeLeft || config.autorotateToLandscapeRight,
            ScreenOrientation.Portrait => config.autorotateToPortrait,
            ScreenOrientation.PortraitUpsideDown => config.autorotateToPortraitUpsideDown,
            _ => false,
        };
    }

    /// <summary>
    /// Reads the screen back after the request. If upside down was asked for and the screen still
    /// reports Portrait, the caller's flag is cleared, and later configs have upside down masked
    /// out.
    /// </summary>
    public static void SetScreenOrientationAndCheckUpsideDown(ScreenOrientation orientation, ref bool allowPortraitUpsideDown)
    {
        Screen.RequestedOrientation = orientation;
        if (orientation == ScreenOrientation.PortraitUpsideDown && allowPortraitUpsideDown && screenOrientation == ScreenOrientation.Portrait)
            allowPortraitUpsideDown = false;
    }

    /// <summary>
    /// Tells the four real directions from AutoRotation by a range test, which relies on their
    /// order in the enum. The out value is set even when the answer is false, so check the result
    /// before using it.
    /// </summary>
    public static bool GetTargetScreenDirection(ScreenOrientation orientation, out ScreenOrientation direction)
    {
        direction = orientation;
        return orientation is >= ScreenOrientation.Portrait and <= ScreenOrientation.LandscapeRight;
    }

    public void SetOrientationConfig(ScreenOrientationConfig config) => SetOrientationConfig(config.orientation,
        config.autorotateToLandscapeRight, config.autorotateToLandscapeLeft, config.autorotateToPortrait, config.autorotateToPortraitUpsideDown);

    /// <summary>
    /// The four flags are adjacent bools with right before left, so a swapped pair would compile
    /// unnoticed.
    /// </summary>
    public void SetOrientationConfig(ScreenOrientation orientation, bool autorotateToLandscapeRight, bool autorotateToLandscapeLeft,
        bool autorotateToPortrait, bool autorotateToPortraitUpsideDown)
    {
        if (useOldDefaultSet)
        {
            WriteAutorotation(autorotateToLandscapeRight, autorotateToLandscapeLeft, autorotateToPortrait, autorotateToPortraitUpsideDown);
            Screen.RequestedOrientation = orientation;
            return;
        }

        target.Set(orientation, autorotateToLandscapeRight, autorotateToLandscapeLeft, autorotateToPortrait,
            autorotateToPortraitUpsideDown && allowPortraitUpsideDown);
        ScreenOrientation screen = screenOrientation, device = deviceOrientation;
        // A fixed orientation drops any wait left by an earlier automatic request, so Frame leaves
        // the screen alone.
        if (orientation != ScreenOrientation.AutoRotation)
        {
            (needCheckScreenRotation, hasSetAutoRotation, preOrientation) = (false, false, screen);
            SetScreenOrientationAndCheckUpsideDown(orientation, ref allowPortraitUpsideDown);
            return;
        }

        // Tries the least disturbing choice first: the screen as it is, then the device's
        // direction by its exact flag, then the orientation before the last request, then a
        // fallback. On a first request with the screen in Portrait and only the two landscapes
        // allowed, the first three fail and FallbackFor gives LandscapeRight. The old
        // preOrientation is needed here, so it is overwritten only afterwards.
        ScreenOrientation temporary = CheckIsAvailableOrientation(screen, target) ? screen
            : GetTargetScreenDirection(device, out _) && FlagOf(target, device) ? device
            : preOrientation != ScreenOrientation.AutoRotation && CheckIsAvailableOrientation(preOrientation, target) ? preOrientation
            : FallbackFor(screen);
        (needCheckScreenRotation, hasSetAutoRotation, preOrientation, tempOrientation) = (true, false, screen, temporary);
        SetScreenOrientationAndCheckUpsideDown(temporary, ref allowPortraitUpsideDown);
    }

    /// <summary>
    /// Takes the same route as any other config, so an automatic one is also pinned first and
    /// completed by Frame.
    /// </summary>
    public void SetToInitOrientationConfig() => SetOrientationConfig(oldInitOrientationConfig);

    public string GetTargetConfigInfo() => $"{oldInitOrientationConfig}\n{target}" + string.Format(CultureInfo.InvariantCulture,
        "\npre:{0}, temp:{1}, needCheck:{2}, hasSetAuto:({3})", preOrientation, tempOrientation, needCheckScreenRotation, hasSetAutoRotation);

    protected override void Frame()
    {
        if (useOldDefaultSet || !needCheckScreenRotation)
            return;

        ScreenOrientation device = deviceOrientation;
        // Keeps waiting while the device has no real direction, is still as pinned, or is held in
        // a way that the target forbids.
        if (!GetTargetScreenDirection(device, out _) || device == tempOrientation || !CheckIsAvailableOrientation(device, target))
            return;

        // The screen is turned to the device's direction first, then the allowed flags are
        // written, and only then is the target orientation requested, so automatic rotation starts
        // from an allowed position with its limits in place.
        SetScreenOrientationAndCheckUpsideDown(device, ref allowPortraitUpsideDown);
        WriteAutorotation(target.autorotateToLandscapeRight, target.autorotateToLandscapeLeft, target.autorotateToPortrait,
            target.autorotateToPortraitUpsideDown);
        Screen.RequestedOrientation = target.orientation;
        needCheckScreenRotation = false;
    }

    /// <summary>
    /// Stricter than CheckIsAvailableOrientation, as LandscapeLeft needs its own flag here.
    /// Anything unlisted falls to the right landscape flag, so callers must first make sure that
    /// they hold a real direction.
    /// </summary>
    private static bool FlagOf(ScreenOrientationConfig config, ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => config.autorotateToPortrait,
        ScreenOrientation.PortraitUpsideDown => config.autorotateToPortraitUpsideDown,
        ScreenOrientation.LandscapeLeft => config.autorotateToLandscapeLeft,
        _ => config.autorotateToLandscapeRight,
    };

    private static void WriteAutorotation(bool landscapeRight, bool landscapeLeft, bool portrait, bool portraitUpsideDown)
    {
        Screen.Turning turning = Screen.Autorotation;
        (turning.ToLandscapeRight, turning.ToLandscapeLeft, turning.ToPortrait, turning.ToPortraitUpsideDown) =
            (landscapeRight, landscapeLeft, portrait, portraitUpsideDown);
    }

    /// <summary>
    /// Called once the current orientation has been found not allowed. A portrait screen flips to
    /// the other portrait if that one is allowed, and otherwise goes to LandscapeRight. A landscape
    /// screen flips to the other landscape if only that one is allowed, and otherwise goes to a
    /// portrait, upside down only when plain Portrait is forbidden. From LandscapeRight with just
    /// upside down allowed, the result is PortraitUpsideDown.
    /// </summary>
    private ScreenOrientation FallbackFor(ScreenOrientation screen)
    {
        (bool left, bool right) = (target.autorotateToLandscapeLeft, target.autorotateToLandscapeRight);
        (bool portrait, bool upsideDown) = (target.autorotateToPortrait, target.autorotateToPortraitUpsideDown);
        switch (screen)
        {
            case ScreenOrientation.Portrait:
                return upsideDown && !portrait ? ScreenOrientation.PortraitUpsideDown : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.PortraitUpsideDown:
                return portrait && !upsideDown ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeRight;
            case ScreenOrientation.LandscapeLeft when right && !left:
                return ScreenOrientation.LandscapeRight;
            case ScreenOrientation.LandscapeRight when left && !right:
                return ScreenOrientation.LandscapeLeft;
            case ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight:
                return portrait || !upsideDown ? ScreenOrientation.Portrait : ScreenOrientation.PortraitUpsideDown;
            // Reached only when the screen reports none of the four directions.
            default:
                TazmoDebug.LogError(
                    $"this shouldn't happen. didn't find target orientation. keep oldOrientation {preOrientation} as tempOrientation");
                return preOrientation;
        }
    }

    private sealed class State
    {
        public TazmoOrientationManager? instance;
        public bool firstInit = true;
    }
}
