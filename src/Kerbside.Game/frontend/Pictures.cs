namespace Kerbside.Game.Frontend;

/// <summary>How the menus swap an image's picture.</summary>
internal static class Pictures
{
    public static void ShowAtNativeSize(this Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.SetNativeSize();
    }
}
