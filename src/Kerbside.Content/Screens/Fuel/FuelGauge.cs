using Kerbside.Game.Frontend.Refills;

namespace Kerbside.Content.Screens;

/// <summary>The fuel gauge of free drive and the garage. A click on it opens the fuel panel.</summary>
public static class FuelGauge
{
    public const float Width = 220f, Height = 48f;

    /// <summary>The caller places it.</summary>
    public static OiShowlPanel Build(SceneElement parent)
    {
        Image plate = parent.Box("Fuel", Theme.Glass, Theme.Pill).At(Anchor.Center, 0f, 0f, Width, Height);
        plate.Icon(Icons.Fuel, 26f, Theme.Accent).At(Anchor.Left, 14f);
        Image warning = plate.Box("Low fuel", Theme.Bad, Theme.Pill).At(Anchor.Left, 5f, 0f, 40f, 40f).Inactive();
        warning.Icon(Icons.Fuel, 24f);

        Text remaining = plate.Label("00:00", TextStyle.Caption, Anchor.Right).WithEvenDigits().At(Anchor.TopRight, -20f, -7f, 70f, 20f);
        OiShowlPanel gauge = plate.Owner.Add(new OiShowlPanel
        {
            pesentText = plate.Label("100%", TextStyle.Strong with { Size = 19f }, Anchor.Left).WithEvenDigits()
                .At(Anchor.TopLeft, 52f, -5f, 70f, 24f),
            pesentImage = plate.Bar("Level", Anchor.BottomLeft, 52f, 10f, Width - 72f, 8f, Theme.Accent),
            remainText = remaining,
            warningFlag = warning.Owner,
            warningSoundName = "OilWarning",
        });

        // Fuel comes back by itself only in the menus, so on the road the time would mislead.
        remaining.Owner.SetActive(!OilAdder.InDrivingScene);
        plate.AsButton().OnClick(gauge.OnBuyOil);
        return gauge;
    }
}
