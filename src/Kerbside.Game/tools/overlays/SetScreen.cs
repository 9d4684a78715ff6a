namespace Kerbside.Game.Tools.Overlays;

public enum SetScreenType
{
    DontSet,
    SetMobileResolutionScale,
    SetDesignResolutionScale,
}

/// <summary>
/// Holds screen-resolution settings for a scene. The window's canvases already scale to the design size, so its operations
/// change nothing.
/// </summary>
public sealed class SetScreen : Behaviour
{
    public SetScreenType setType = SetScreenType.SetMobileResolutionScale;
    public int designedWidth = 1280;
    public int designedHight = 768;
    public bool autoSet = true;
    public int scaleWidth, scaleHeight;

    public void Set() { }

    public void SetMobileResolutionScale() { }

    public void SetDesignResolutionScale() { }
}
