/*
 * Copies a map's picture, name and lock state to the preview's widgets, drawing the picture at
 * half brightness while the map is locked.
 */
namespace Kerbside.Game.Frontend.Maps;

/// <summary>The large picture of the chosen map.</summary>
public sealed class MapViewInfo : Behaviour
{
    public required Text name;
    public required Image view, lockImage;

    public void Show(Sprite? image, string map, bool lockmap)
    {
        name.Value = map;
        (view.Sprite, view.Color) = (image, lockmap ? new Color(0.5f, 0.5f, 0.5f) : Color.White);
        lockImage.Enabled = lockmap;
    }
}
