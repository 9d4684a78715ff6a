using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>What the manager asks of the offer wall, which registers itself as <see cref="TazmoSystemManagers.offerWall"/>.</summary>
public interface ITazmoOfferWall
{
    /// <summary>Mends stored rewards once the lists have changed.</summary>
    void CheckUpdateErrorRewardValue();

    /// <summary>Records a press on a card.</summary>
    void AddOfferWallItem(ITazmoCard card);

    /// <summary>A game pays a reward on the wall.</summary>
    bool CheckAllowOfferWall(TazmoResponseGameInfo gameInfo);

    /// <summary>A reward for an installed game waits to be claimed, and, when asked, somebody listens for it.</summary>
    bool CheckNeedClaimReward(bool checkListener);
}
