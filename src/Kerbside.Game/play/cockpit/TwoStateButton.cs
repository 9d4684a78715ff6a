namespace Kerbside.Game.Play.Cockpit;

/// <summary>An image button that shows one of several sprites, each at its own size.</summary>
public sealed class TwoStateButton : Behaviour
{
    public const int Normal = 0, Selected = 1;

    /// <summary>A name for other code to read, such as the preset of a camera button.</summary>
    public string buttonName = "";
    public Sprite[] icons = [];

    private Image? _Image;

    public Image GetImage => _Image ??= Require<Image>();

    public static void ChangeToNormal(List<TwoStateButton?> list) => ChangeTo(list, Normal);

    public static void ChangeToSelect(List<TwoStateButton?> list) => ChangeTo(list, Selected);

    public static void ChangeTo(List<TwoStateButton?> list, int id)
    {
        foreach (TwoStateButton? button in list)
            button.OrNull()?.ChangeTo(id);
    }

    public void ChangeToNormal() => ChangeTo(Normal);

    public void ChangeToSelect() => ChangeTo(Selected);

    public void ChangeTo(int id)
    {
        GetImage.Sprite = icons[id];
        GetImage.SetNativeSize();
    }
}
