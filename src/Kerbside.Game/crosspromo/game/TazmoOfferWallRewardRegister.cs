using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>Passes each offer-wall reward on to the game, while it is enabled, through an event bound where it is placed.</summary>
public sealed class TazmoOfferWallRewardRegister : Behaviour
{
    public Bindings<int> OnOfferWallRewardEvent { get; } = new();

    public void ReceiveOfferReward(int value)
    {
        TazmoDebug.Log($"{Owner.Name}.ReceiveOfferReward. value:({value})");
        OnOfferWallRewardEvent.Raise(value);
    }

    protected override void BecameEnabled()
    {
        TazmoOfferWallList.CheckInitedCacheData();
        TazmoOfferWallList.OnOfferWallReward += ReceiveOfferReward;
    }

    protected override void BecameDisabled() => TazmoOfferWallList.OnOfferWallReward -= ReceiveOfferReward;
}
