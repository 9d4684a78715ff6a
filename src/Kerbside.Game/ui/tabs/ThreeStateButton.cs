using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.UI.Tabs;

/// <summary>A button that can be selected, or flagged with a red point. The selection hides the point while it lasts.</summary>
public sealed class ThreeStateButton : Behaviour
{
    public Button? _button;
    public Image? redPoint;
    public SceneObject? selectedObj;
    public bool choosed;

    public void SetChoosed(bool setChoosed = true)
    {
        selectedObj.ToggleActive(setChoosed);
        redPoint?.Enabled = !setChoosed;
        choosed = setChoosed;
    }

    public void SetResPoint(bool setEnable) => redPoint.ToggleActive(setEnable);

    public void SetLight(bool isLight = true) => SetResPoint(isLight);

    /// <summary>The menus may call this for their first button; it has no effect.</summary>
    public void VirtualFirstButtonClick() { }

    public override void ResetFields() =>
        (_button, redPoint, selectedObj) =
            (Get<Button>(), Transform.Find("RedPoint")?.Get<Image>(), Transform.Find("SelectedImage")?.Owner);
}
