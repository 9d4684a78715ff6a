namespace Kerbside.Game.Frontend.Windows;

/// <summary>A button's image with an active and an inactive picture.</summary>
public sealed class ClickChangeSprite : Behaviour
{
    public Button? button;
    public Image? _iamge;
    public bool isActivate;
    public Sprite? ActivateSprite, NoActivateSprite;

    public void ChangeState(bool bol) => _iamge?.ShowAtNativeSize((isActivate = bol) ? ActivateSprite : NoActivateSprite);

    /// <summary>Changes the picture alone.</summary>
    public void ActivateState() => _iamge?.ShowAtNativeSize(ActivateSprite);

    /// <inheritdoc cref="ActivateState"/>
    public void NoActivateState() => _iamge?.ShowAtNativeSize(NoActivateSprite);

    protected override void Created() => (button, _iamge) = (Get<Button>(), Get<Image>());
}
