/*
 * Builds a small canvas with a badge, a wording and a bar, and gives the bar to a ParkInfo to
 * drive. Register files the parking version under Path, which Bay requires when it builds a
 * ParkArea, so registration has to come first.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>The bar that fills while the bus holds still in a bay.</summary>
public static class HoldBar
{
    public const string Path = "LoadBar/ParkInfo";

    public static void Register(ContentLibrary library) => library.AddTemplate(Path, () => Build("Parking", Icons.Parking, Theme.Good));

    public static SceneObject Build(string wording, Sprite icon, Color color)
    {
        // One below the HUD's sorting order, so the HUD's panels cover it.
        UiRect canvas = Ui.Canvas("HoldBar", LevelHud.SortingOrder - 1);
        Image plate = canvas.Box("Plate", Theme.Glass, Theme.PanelRadius).At(Anchor.Center, 0f, 150f, 380f, 84f);
        plate.Box("Badge", color, Theme.Pill).At(Anchor.Left, 12f, 0f, 60f, 60f).Icon(icon, 36f, Theme.InkOn(color));
        plate.Label(wording, TextStyle.Strong, Anchor.Left).At(Anchor.TopLeft, 86f, -10f, 276f, 32f);
        Image fill = plate.Bar("Bar", Anchor.BottomLeft, 86f, 16f, 276f, 20f, color);
        // Emptied here so that the bar does not show full before ParkInfo first sets it.
        fill.FillAmount = 0f;
        return canvas.With(new ParkInfo { bar = fill }).Owner;
    }
}
