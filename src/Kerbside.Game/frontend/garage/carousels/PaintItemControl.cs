namespace Kerbside.Game.Frontend;

/// <summary>The carousel of paints.</summary>
public sealed class PaintItemControl : ItemCarousel
{
    protected override List<TblItemData> Items => garage.GetNowCar().paint_list;
}
