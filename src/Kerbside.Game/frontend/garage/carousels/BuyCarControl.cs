/*
 * Feeds the garage's vehicles to the looping list, then jumps to the current one, which works only
 * after the base start has loaded the data.
 */
using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>The carousel of vehicles.</summary>
public sealed class BuyCarControl : Carousel<TblCarData>
{
    protected override List<TblCarData> Items => garage.cars;

    public void freshData() => Refresh(reloadData: false);

    protected override void Started()
    {
        base.Started();
        JumpTo(garage.nowCar);
    }
}
