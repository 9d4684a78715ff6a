namespace Kerbside.Game.Tools.Widgets;

/// <summary>One entry of a <see cref="DropDownItem"/>'s list, and its value element: a text with a check mark.</summary>
public sealed class DropDownItemElement : Behaviour
{
    public Image? checkImage;
    public required Text elementText;

    /// <summary>Raised when the entry is switched by a press or by <see cref="isOn"/>; the list hears of it here.</summary>
    public Bindings toggleEvent = new();

    private UiRect? _elementRect;
    private bool _isOn = true;

    public UiRect elementRect => _elementRect ??= this.UiRect;

    public Vector2 size => elementRect.Size;

    [NotCopied]
    public string text
    {
        get => elementText.Value;
        set
        {
            elementText.Value = value;
            Owner.Name = value;
        }
    }

    [NotCopied]
    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            ToggleEvent();
        }
    }

    public void Toggle(bool flag) => isOn = flag;

    public void Toggle()
    {
        _isOn = !_isOn;
        ToggleEvent();
    }

    public void ToggleEvent()
    {
        toggleEvent.Raise();
        UpdateState();
    }

    public void SetToggleWithoutEvent(bool flag)
    {
        _isOn = flag;
        UpdateState();
    }

    public void UpdateState() => checkImage.OrNull()?.Enabled = _isOn;

    public bool Equals(DropDownItemElement? other) => other is not null && text == other.text;

    public bool Equals(string? other) => text == other;

    protected override void Created() => UpdateState();
}
