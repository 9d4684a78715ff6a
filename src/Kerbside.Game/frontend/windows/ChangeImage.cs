using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Windows;

/// <summary>One of a named group of toggles, of which one at a time is active.</summary>
public sealed class ChangeImage : Behaviour
{
    private static readonly PerRun<Dictionary<string, List<ChangeImage>>> Groups = new(() => []);

    /// <summary>The group (empty for none), the toggle's name in it, and the id of the tween that follows its state.</summary>
    public string TypeName = "", ImageName = "", UiAimaName = "";

    public Image? _image;
    public Sprite? ActivateImage, NoActivateImage;
    public Button? button;
    public bool isActivate, isImageChange;

    public static Dictionary<string, List<ChangeImage>> allChangeImage => Groups.Value;

    public static void AddChangeImage(string typename, ChangeImage changeImage)
    {
        allChangeImage.TryAdd(typename, []);
        allChangeImage[typename].Add(changeImage);
    }

    public static void ChangeImageState(string typename, string showName)
    {
        Log.Info("变化状态" + showName);
        if (!allChangeImage.TryGetValue(typename, out List<ChangeImage>? group))
        {
            Log.Error("不存在该类型--->" + typename);
            return;
        }

        group.ClearNullItem();
        group.ForEach(toggle => toggle.SetImage(toggle.ImageName == showName));
    }

    public void AddToGroupChangeImage()
    {
        if (TypeName.Length > 0)
            AddChangeImage(TypeName, this);
    }

    public void SetImage(bool bol)
    {
        if (bol == isActivate)
            return;
        isActivate = bol;
        if (isImageChange)
            _image?.ShowAtNativeSize(bol ? ActivateImage : NoActivateImage);
        if (UiAimaName.Length > 0)
            UITween.ShowOrHide(UiAimaName, bol);
    }

    protected override void Created()
    {
        AddToGroupChangeImage();

        // An image that is added here only takes the pointer: its picture is never swapped.
        (_image, button) = (Get<Image>(), Get<Button>());
        Owner.GetOrAdd<Image>();
        Owner.GetOrAdd<Button>();
    }
}
