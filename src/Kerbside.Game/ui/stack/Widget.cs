namespace Kerbside.Game.UI.Stack;

/// <summary>A screen of the <see cref="WidgetManager"/>'s stack. Its root carries a canvas group and, usually, a tween.</summary>
public class Widget : Behaviour, IWidget
{
    /// <summary>Played along with the screen's own tween.</summary>
    public List<WidgetTween> uiTweenList = [];

    private WidgetTween? m_tween;

    public WidgetName Id { get; set; }
    public bool IsActive { get; set; }
    public bool IsPoolOnLoad { get; set; }
    public bool IsDialogWidget { get; set; }
    public WidgetEvent OnShow { get; } = new();
    public WidgetEvent OnHide { get; } = new();

    /// <summary>The screen's own tween: the one on its root.</summary>
    [NotCopied]
    public WidgetTween? UITweens
    {
        get => m_tween = m_tween.OrNull() ?? Get<WidgetTween>();
        set => m_tween = value;
    }

    public CanvasGroup? CanvasGroup
    {
        get
        {
            if ((field = field.OrNull() ?? Get<CanvasGroup>()) is null)
                Log.Info($"<color=red>Please attach a CanvasGroup to the widget:</color> {Owner.Name}");
            return field;
        }
    }

    public virtual void Init() { }

    public virtual void UpdateWidget() { }

    public virtual void DestroyWidget() => Owner.Destroy();

    public void Show(bool IsPlayTween = true)
    {
        OnShow.Raise();
        Owner.SetActive(true);
        WidgetTween.ToggleToState([UITweens, .. uiTweenList], showFlag: true, withoutTween: !IsPlayTween);
        IsActive = true;
        CanvasGroup?.Interactable = true;
    }

    /// <summary>
    /// The object goes inactive when the screen's own tween ends; with a tween asked for and none there, it stays active.
    /// </summary>
    public void Hide(bool IsPlayTween = true)
    {
        OnHide.Raise();
        if (IsPlayTween)
            UITweens?.OverCallBack = Deactivate;
        WidgetTween.ToggleToState([UITweens, .. uiTweenList], showFlag: false, withoutTween: !IsPlayTween);
        if (!IsPlayTween)
            Deactivate();
        IsActive = false;
    }

    public void SetShow() => Show(false);

    public void SetHide() => Hide(false);

    private void Deactivate() => Owner.SetActive(false);
}
