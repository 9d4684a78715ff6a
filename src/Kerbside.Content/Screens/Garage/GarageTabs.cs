/*
 * Builds the four page buttons and exposes them for the Garage to switch. Tab makes each from a
 * plain face, a highlighted one over it and a red dot, all held by a ThreeStateButton. RedDots
 * passes the dots on to a GarageUnlockCheck, and Over lets BusSale lay a cover on the very place
 * of a tab.
 */
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Content.Screens;

/// <summary>The buttons of the garage's four pages, down the left of the screen.</summary>
internal sealed class GarageTabs
{
    /// <summary>
    /// Pitch less Height leaves 12 between tabs. The page's enum value sets its row, so reordering
    /// GarageState moves the buttons and their covers together.
    /// </summary>
    private const float Width = 104f, Height = 86f, Pitch = 98f;

    public GarageTabs(UiRect canvas)
    {
        Buses = Tab(canvas, GarageState.Vehicle, "Buses", Icons.Bus);
        Upgrade = Tab(canvas, GarageState.Upgrade, "Upgrade", Icons.Wrench);
        Paint = Tab(canvas, GarageState.Paint, "Paint", Icons.Paint);
        Wheels = Tab(canvas, GarageState.Wheel, "Wheels", Icons.Wheel);
    }

    public ThreeStateButton Buses { get; }
    public ThreeStateButton Upgrade { get; }
    public ThreeStateButton Paint { get; }
    public ThreeStateButton Wheels { get; }

    /// <summary>Puts an element exactly where a page's button is.</summary>
    public static T Over<T>(T element, GarageState page) where T : SceneElement =>
        element.At(Anchor.TopLeft, Theme.Margin, -GarageScene.TopBarHeight - Pitch * (int)page, Width, Height).Pivoted();

    /// <summary>
    /// The dots can be taken as present because Tab gives every button one.
    /// </summary>
    public GarageUnlockCheck RedDots(Garage garage) => new()
    {
        targetGarage = garage,
        buyCarAvailable = Buses.redPoint!.Owner,
        upgradeAvailable = Upgrade.redPoint!.Owner,
        paintUnlockAvailable = Paint.redPoint!.Owner,
        tyreUnlockAvailable = Wheels.redPoint!.Owner,
    };

    private static ThreeStateButton Tab(UiRect canvas, GarageState page, string name, Sprite icon)
    {
        Image face = Over(canvas.Card(name), page);
        Image chosen = face.Card("SelectedImage", Theme.Accent).Inactive();
        // The highlighted face already exists, so the plain legend is moved behind it; otherwise
        // it would show through on the chosen tab.
        Legend(face, Theme.Text).UiRect.SetAsFirstSibling();
        Legend(chosen, Theme.Navy);
        // The dot is made last and so stays visible over the highlighted face.
        return face.Owner.Add(
            new ThreeStateButton { _button = face.AsButton(), selectedObj = chosen.Owner, redPoint = face.Badge().Inactive() });

        // Drawn twice with the same icon and name, as the ink must differ on the two grounds.
        UiRect Legend(Image ground, Color ink)
        {
            UiRect legend = ground.Group("Legend");
            legend.Icon(icon, 36f, ink).At(Anchor.Top, 0f, -12f);
            legend.Label(name, TextStyle.Strong with { Size = 17f, Color = ink }).Along(Anchor.Bottom, 24f, inset: 6f, offset: 10f);
            return legend;
        }
    }
}
