using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>Shows the parts of the HUD that belong to free drive, or those that belong to the other modes.</summary>
public sealed class FreeModeUI : Behaviour
{
    public SceneObject?[] freeModeUI = [];
    public SceneObject?[] nomalModeUI = [];

    public void SetModeUI(bool isFreeMode)
    {
        foreach (SceneObject? part in freeModeUI)
            part.OrNull()?.SetActive(isFreeMode);
        foreach (SceneObject? part in nomalModeUI)
            part.OrNull()?.SetActive(!isFreeMode);
    }

    protected override void Started() => SetModeUI(ModeInfo.IsInFreeMode());
}
