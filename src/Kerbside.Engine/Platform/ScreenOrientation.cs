namespace Kerbside.Engine.Platform;

/// <summary>Which way up the screen is shown, or that it turns with the device.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
