using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Levels;

/// <summary>The level chooser: it holds a grid for each of the two modes with levels, and shows the current mode's.</summary>
public sealed class LevelAndScenePanelControl : Behaviour
{
    public bool isShow;

    /// <summary>Without any, the chooser's own scale shows and hides it.</summary>
    public WidgetTween[] uitween = [];

    public required SceneObject SchoolBusPanel, normalPanel;

    /// <summary>The scene's chooser, once it has started.</summary>
    public static LevelAndScenePanelControl? instance { get => field.OrNull(); private set; }

    public void Show()
    {
        SchoolBusPanel.SetActive(ModeInfo.IsInSchoolBusMode());
        normalPanel.SetActive(!ModeInfo.IsInSchoolBusMode());
        Play(show: true);
    }

    public void Hide() => Play(show: false);

    protected override void Started() => instance = this;

    private void Play(bool show)
    {
        isShow = show;
        if (uitween.Length == 0)
            Transform.LocalScale = show ? Vector3.One : Vector3.Zero;
        WidgetTween.ToggleToState([.. uitween], showFlag: show, withoutTween: false);
    }
}
