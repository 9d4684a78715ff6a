/*
 * Supplies the current vehicle's own paint list, asked for again at every fill.
 */
using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>The carousel of paints.</summary>
public sealed class PaintItemControl : ItemCarousel
{
    protected override List<TblItemData> Items => garage.GetNowCar().paint_list;
}
