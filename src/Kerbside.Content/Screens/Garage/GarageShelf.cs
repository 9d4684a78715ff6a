/*
 * Builds the shelf at the bottom of the garage, with one banner for each page, shown and hidden by
 * that page's tween. Buses, Paints and Wheels each put a looping carousel in their page's banner,
 * build one cell as the pattern for it, and return the control that runs the carousel. The
 * constructor fills the banners that the other methods look up. Call each carousel method once,
 * since every call adds another list to the banner.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Frontend.Garages;
using static Kerbside.Content.Screens.GarageKit;

namespace Kerbside.Content.Screens;

/// <summary>The panel along the bottom of the garage, with a banner for each page and the three carousels.</summary>
internal sealed class GarageShelf
{
    /// <summary>
    /// Handed to each carousel, as how many times over it repeats its items.
    /// </summary>
    private const int Repetitions = 3;
    /// <summary>
    /// A card is 12 narrower than its cell, so neighbours stand 12 apart: 138 in a cell of 150. Its
    /// height is 132 less 24, which is 108.
    /// </summary>
    private const float CardWidth = CellWidth - 12f, CardHeight = ShelfHeight - 24f;

    private readonly Image shelf;
    private readonly Dictionary<GarageState, UiRect> banners = [];

    public GarageShelf(UiRect canvas)
    {
        shelf = canvas.Panel("Shelf", ShelfWidth + 12f, ShelfHeight).At(Anchor.Bottom, 0f, Theme.Margin);
        // The tween's id is also the banner's name. Going through the enum gives a new page its
        // banner, but not a carousel.
        foreach (GarageState page in Enum.GetValues<GarageState>())
            (banners[page] = shelf.Group(Garage.BannerOf(page))).AddSnap(Garage.BannerOf(page));
    }

    public UiRect Banner(GarageState page) => banners[page];

    public BuyCarControl Buses()
    {
        LoopingList list = List(GarageState.Vehicle);
        Image card = Cell(list);
        Image picture = card.Picture("Bus", null, 0f, 0f).At(-11f, 2f);
        // Scales the picture down by the icons' density; a density of 2 would draw it at half
        // size.
        picture.UiRect.LocalScale = new Vector3(1f / VehicleContent.IconDensity);
        Image fresh = card.Box("New", Theme.Bad, Theme.Pill).At(Anchor.TopLeft, 6f, -6f, 46f, 20f);
        fresh.Label("NEW", TextStyle.Caption with { Size = 12f, Color = Theme.Text });

        // The lock is added after the picture, so it lies over it.
        BuyCarItemView cell =
            card.Owner.Add(new BuyCarItemView { view = picture, lockObj = card.LockMark().Owner, additionCarFlag = fresh.Owner });
        card.AsButton().OnClick(cell.OnClick);
        // CellViewSize is the full CellWidth and not the card's width, because it includes the
        // gap.
        return list.Owner.Add(new BuyCarControl { scroller = list, cellViewPrefab = cell, CellViewSize = CellWidth });
    }

    public PaintItemControl Paints()
    {
        LoopingList list = List(GarageState.Paint);
        Image card = Cell(list);
        card.Icon(Shapes.Circle, 84f);
        Image swatch = card.Picture("Swatch", Shapes.Circle, 76f, 76f);
        swatch.BottomTint = Color.Hex(0xB8B8B8);
        swatch.Icon(Shapes.Glow, 44f, Color.White.WithAlpha(0.55f)).At(-14f, 15f);
        CarItemsView cell = Item(card, swatch, CarItemsView.ItemType.paint);
        // Set here and not in Item, because the wheels' cells have no number.
        cell.numberText = card.Label("", TextStyle.Strong with { Size = 18f, Color = Theme.Muted }, Anchor.Left).At(Anchor.TopLeft, 12f, -6f, 40f, 26f);
        return list.Owner.Add(new PaintItemControl { scroller = list, cellViewPrefab = cell, CellViewSize = CellWidth });
    }

    public WheelItemControl Wheels()
    {
        LoopingList list = List(GarageState.Wheel);
        Image card = Cell(list);
        // The picture starts with no sprite and no size, unlike the paint's swatch, which is a
        // fixed circle to be tinted.
        CarItemsView cell = Item(card, card.Picture("Wheel", null, 0f, 0f), CarItemsView.ItemType.wheel);
        return list.Owner.Add(new WheelItemControl { scroller = list, cellViewPrefab = cell, CellViewSize = CellWidth });
    }

    /// <summary>The frame round the middle cell.</summary>
    public Image Marker() =>
        shelf.Frame("Marker", radius: Theme.ControlRadius + 3f).At(Anchor.Center, 0f, 0f, CardWidth + 8f, CardHeight + 8f);

    /// <summary>A button beside the shelf walks the player through the page that is open.</summary>
    public void OfferTips(Garage garage)
    {
        foreach ((GarageState page, UiRect banner) in banners)
        {
            // Hangs from the banner, so it comes and goes with the page. At -66 a button 52 wide
            // ends 14 to the left of the banner. Paint and wheels fall to the last arm and share
            // one walk-through.
            banner.RoundButton("Tips", Icons.Bulb, 52f, Theme.Glass).At(Anchor.BottomLeft, -66f).Pivoted().OnClick(page switch
            {
                GarageState.Vehicle => garage.ShowGarege_CarTip1,
                GarageState.Upgrade => garage.ShowGarageTip1,
                _ => garage.ShowGarege_PaintTip1,
            });
        }
    }

    /// <summary>
    /// Inactive because it is the pattern for the cells and not a cell to be seen.
    /// </summary>
    private static Image Cell(LoopingList list) => list.Card("Cell").At(Anchor.Center, 0f, 0f, CardWidth, CardHeight).Inactive();

    /// <summary>
    /// Joins what paint and wheel cells have in common: the lock, the type and the click.
    /// </summary>
    private static CarItemsView Item(Image card, Image picture, CarItemsView.ItemType type)
    {
        CarItemsView cell = card.Owner.Add(new CarItemsView { view = picture, lockObj = card.LockMark().Owner, type = type });
        card.AsButton().OnClick(cell.OnClick_Jump);
        return cell;
    }

    /// <summary>
    /// The clear blocker gives the carousel an area to take the pointer, and the mask cuts off
    /// cells beyond the 750 that five of them fill. CenterOffset comes from BuyCarControl for all
    /// three carousels, so that their middle cell falls under the same marker.
    /// </summary>
    private LoopingList List(GarageState page) => banners[page].Blocker($"{page} carousel", Color.Clear)
        .At(Anchor.Center, 0f, 0f, ShelfWidth, ShelfHeight).With(new Mask())
        .Owner.Add(new LoopingList { Repetitions = Repetitions, CenterOffset = BuyCarControl.CellsBeforeMiddle });
}
