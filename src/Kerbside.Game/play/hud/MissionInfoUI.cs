namespace Kerbside.Game.Play.Hud;

/// <summary>The strip that slides in to report a side task. Lines that arrive while it is busy wait their turn.</summary>
public sealed class MissionInfoUI : Behaviour
{
    private const float SlideSeconds = 0.5f, WidthPerCharacter = 6.5f, Margins = 50f, Height = 32.5f;

    public float keepTime = 2f;
    public List<MissionInfoData> infoList = [];
    public bool isCanUse = true;
    public Vector2 showPosition;
    public Vector2 hidePosition;
    public required Image SuccessImage;
    public required Image FailImage;
    public required Text infoText;

    private UiRect Bar => (UiRect)Transform;

    public void ShowInfo(string info, bool isSuccess)
    {
        infoList.Add(new MissionInfoData(isSuccess, info));
        Show();
    }

    public void Show()
    {
        if (!isCanUse || infoList is not [var line, ..])
            return;

        infoText.Value = line.info;
        (SuccessImage.Enabled, FailImage.Enabled) = (line.isSuccess, !line.isSuccess);

        // A count of characters is too narrow for wide letters, which would run over the edge, so the text's own width wins then.
        float width = MathF.Max(line.info.Length * WidthPerCharacter, infoText.PreferredSize.X) + Margins;
        Bar.SizeDelta = new Vector2(width, Height);
        SlideTo(showPosition);
        CallAfter(HideBar, keepTime);
        infoList.RemoveAt(0);
        isCanUse = false;
    }

    public void HideBar() => SlideTo(hidePosition).OnComplete(HideOver);

    public void HideOver()
    {
        isCanUse = true;
        Show();
    }

    /// <summary>Authoring: takes the bar's present place as the shown one.</summary>
    [Operation]
    public void SetShowPosition() => showPosition = Bar.AnchoredPosition;

    /// <summary>Authoring: takes the bar's present place as the hidden one.</summary>
    [Operation]
    public void SetHidePosition() => hidePosition = Bar.AnchoredPosition;

    protected override void Created() => Bar.AnchoredPosition = hidePosition;

    private Tween SlideTo(Vector2 position) => Bar.TweenAnchoredPosition(position, SlideSeconds).RealTime();
}
