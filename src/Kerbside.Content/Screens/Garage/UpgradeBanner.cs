/*
 * Lays out the garage's upgrade page, with three gauges beside a column holding the two buttons
 * and a cover with a trophy. The constructor only builds the controls; neither button does
 * anything until BindTo joins them to a Garage.
 */
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Screens;

/// <summary>The upgrade page: three gauges, and the two ways to pay for a step.</summary>
internal sealed class UpgradeBanner
{
    private const float ButtonsWidth = 210f;

    private readonly Button forVideo;

    public UpgradeBanner(UiRect banner)
    {
        // The gauges give up 210 units, which the button column fills with its width of 198 and
        // its offset of 12.
        UiRect gauges = banner.Group("Gauges").Stretched(new Edges(8f, 0f, ButtonsWidth, 0f));
        Level = new StatGauge(gauges, "Level", Icons.Upgrade, drop: 16f, notches: Garage.TopLevel);
        Speed = new StatGauge(gauges, "Speed", Icons.Speed, drop: 52f);
        Handling = new StatGauge(gauges, "Handling", Icons.SteeringWheel, drop: 88f);

        UiRect buttons = banner.Group("Buttons").Along(Anchor.Right, ButtonsWidth - 12f, inset: 10f, offset: -12f);
        ForCoins = buttons.CoinButton("Buy upgrade").Along(Anchor.Top, 52f).Pivoted();
        forVideo = buttons.VideoButton("Upgrade for a video").Along(Anchor.Bottom, 52f).Pivoted();

        // The negative inset takes the cover 3 units past the button group on each side.
        Image cover = buttons.Card("Fully upgraded", Theme.Well).Stretched(-3f);
        cover.Icon(Icons.Trophy, 44f, Theme.Accent).At(0f, 18f);
        cover.Label("Fully upgraded", TextStyle.Strong with { Size = 19f }).Along(Anchor.Bottom, 30f, inset: 8f, offset: 14f);
        cover.AddSnap(Garage.UpgradedCoverTween);
    }

    public StatGauge Level { get; }
    public StatGauge Speed { get; }
    public StatGauge Handling { get; }
    public Button ForCoins { get; }

    public void BindTo(Garage garage)
    {
        ForCoins.OnClick(garage.OnClickUpdate);
        forVideo.OnClick(garage.OnFullUpdate);
    }
}
