namespace Kerbside.Game.UI.Stack;

/// <summary>What the stack asks of a screen.</summary>
public interface IWidget
{
    WidgetName Id { get; set; }
    bool IsActive { get; set; }
    bool IsPoolOnLoad { get; set; }

    /// <summary>Runs before each show that a push brings about.</summary>
    void Init();

    void Show(bool IsPlayTween = true);

    void Hide(bool IsPlayTween = true);

    void UpdateWidget();

    void DestroyWidget();
}
