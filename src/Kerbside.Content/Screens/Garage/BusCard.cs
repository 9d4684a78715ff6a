/*
 * Builds the card at the top right that tells the name, kind, length and seats of the bus on show,
 * with gauges for speed and handling. The texts follow the bus through ShownCarLabel, while the
 * gauges are exposed so that GarageScene can hand their sliders to Garage.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Screens;

/// <summary>The name and figures of the bus on show.</summary>
internal sealed class BusCard
{
    public const float Width = 290f, Height = 156f;

    public BusCard(UiRect canvas)
    {
        Image card = canvas.Panel("Bus card", Width, Height, Theme.ControlRadius)
            .At(Anchor.TopRight, -Theme.Margin, -GarageScene.TopBarHeight);
        Following(
            card.Label("", TextStyle.Heading with { Size = 28f }, Anchor.Left).At(Anchor.TopLeft, 18f, -12f, 190f, 36f),
            design => design.Name);
        // Seats of both decks are added up, and a whole length loses its decimals: 12.0 gives "12
        // M", 10.5 gives "10.5 M".
        Following(
            card.Label("", TextStyle.Caption, Anchor.Left).Along(Anchor.Top, 20f, inset: 18f, offset: -48f),
            bus => $"{(bus.IsSchoolBus ? "SCHOOL BUS" : "BUS")} · {bus.Length:0.#} M · {bus.Seats.Length + bus.UpperSeats.Length} SEATS");
        Speed = new StatGauge(card, "Speed", Icons.Speed, drop: 80f);
        Handling = new StatGauge(card, "Handling", Icons.SteeringWheel, drop: 114f);

        Image badge = card.Box("Fully upgraded badge", Theme.Accent, Theme.Pill).At(Anchor.TopRight, -16f, -17f, 58f, 26f);
        badge.Label("MAX", TextStyle.Caption with { Color = Theme.Navy });
        // Keeps the badge hidden until the garage's tween of this id shows it.
        badge.AddSnap(Garage.UpgradedBadgeTween);
    }

    public StatGauge Speed { get; }
    public StatGauge Handling { get; }

    /// <summary>
    /// Words the label for the whole fleet in advance, keyed by design. Two designs with the same
    /// key would make ToDictionary throw here.
    /// </summary>
    private static void Following(Text label, Func<BusDesign, string> wording) =>
        label.With(new ShownCarLabel { label = label, wordings = Fleet.All.ToDictionary(design => design.Key, wording) });
}
