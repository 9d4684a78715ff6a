using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A carousel of things for the vehicle that the garage shows.</summary>
public abstract class ItemCarousel : Carousel<TblItemData>
{
    public void FreshView(bool reloadData) => Refresh(reloadData);
}
