/*
 * Supplies the current vehicle's own wheel list, asked for again at every fill.
 */
using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>The carousel of wheels.</summary>
public sealed class WheelItemControl : ItemCarousel
{
    protected override List<TblItemData> Items => garage.GetNowCar().wheel_list;
}
