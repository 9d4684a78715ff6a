using Kerbside.Game.Core.Tweens;

namespace Kerbside.Content.Screens;

/// <summary>What the garage's panels are made of.</summary>
internal static class GarageKit
{
    /// <summary>The shelf runs along the bottom of the screen, five cells wide.</summary>
    public const float CellWidth = 150f, ShelfWidth = CellWidth * 5f, ShelfHeight = 132f;

    /// <summary>The height above the bottom of the screen at which an offer stands over the shelf.</summary>
    public const float OfferBottom = Theme.Margin + ShelfHeight + 12f;

    public const float OfferHeight = 76f, OfferButtonHeight = 54f;

    /// <summary>
    /// Hides the element until a tween id shows it. Both ways take no time: the garage hides things that are hidden already, and a hide
    /// begins from the shown state.
    /// </summary>
    public static UITween AddSnap(this SceneElement element, string id)
    {
        UITween tween = element.AddPop();
        (tween.tweenName, tween.showTime, tween.hideTime) = (id, 0f, 0f);
        return tween;
    }

    /// <summary>The strip over the shelf that sells what the shelf has picked.</summary>
    public static Image OfferStrip(this SceneElement parent, string name) =>
        parent.Panel(name, ShelfWidth, OfferHeight, Theme.ControlRadius).At(Anchor.Bottom, 0f, OfferBottom);

    /// <summary>Its caption is the price.</summary>
    public static Button CoinButton(this SceneElement parent, string name) =>
        parent.Button("0", Icons.Coin, Theme.Good).Named(name).Sized(150f, OfferButtonHeight);

    public static Button VideoButton(this SceneElement parent, string name) =>
        parent.Button("Free", Icons.Video, Theme.Info).Named(name).Sized(150f, OfferButtonHeight);

    public static Image LockMark(this SceneElement cell)
    {
        Image mark = cell.Box("Lock", Theme.Night.WithAlpha(0.85f), Theme.Pill).At(Anchor.BottomRight, -6f, 6f, 32f, 32f);
        mark.Icon(Icons.Lock, 18f, Theme.Accent);
        return mark;
    }
}
