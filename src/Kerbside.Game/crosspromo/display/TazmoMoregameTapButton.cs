namespace Kerbside.Game.CrossPromo.Display;

/// <summary>The button of one tab of the more-games window, with an on and an off look.</summary>
public sealed class TazmoMoregameTapButton : Behaviour
{
    public Image? stateImage;
    public Sprite? onStateSprite, offStateSprite;
    public Text? stateLable;
    public Color onStateLableColor = Color.White, offStateLableColor = Color.White;

    public Bindings<TazmoMoregameTapButton> onClickEvent { get; } = new();

    public void SetButtonStateView(bool flag)
    {
        if (stateImage.OrNull() is { } image)
            image.Sprite = flag ? onStateSprite : offStateSprite;
        if (stateLable.OrNull() is { } label)
            label.Color = flag ? onStateLableColor : offStateLableColor;
    }

    public void InvokeClickEvent() => onClickEvent.Raise(this);
}
