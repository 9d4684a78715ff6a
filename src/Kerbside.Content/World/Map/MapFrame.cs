using Kerbside.Content.Screens;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.World;

/// <summary>Turns the round small map into a panel as it grows, and has it open in the middle of a window of any shape.</summary>
internal sealed class MapFrame : Behaviour
{
    public required MiniMap Map { get; init; }
    public required Image Rim { get; init; }
    public required Mask Window { get; init; }

    protected override void LateFrame()
    {
        UiRect frame = this.UiRect;
        float opened = Scalar.InverseLerp(Map.closeMapSize.X, Map.openMapSize.X, frame.Size.X);
        float radius = Scalar.Lerp(Map.closeMapSize.X / 2f, Theme.PanelRadius, opened);
        Rim.BorderScale = radius / Shapes.Radius;
        Window.CornerRadius = radius - Window.UiRect.OffsetMin.X;

        Map.openMapAnchorPosition = frame.Parent!.UiRect.Size * new Vector2(0.5f, -0.5f);
        if (Map is { isOpen: true, inTweening: false })
            frame.AnchoredPosition = Map.openMapAnchorPosition;
    }
}
