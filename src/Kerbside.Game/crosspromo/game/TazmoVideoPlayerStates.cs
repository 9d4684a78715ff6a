using Kerbside.Game.CrossPromo.Display;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>A look of a video player: what shows while it has a video and what shows while it has none.</summary>
public sealed class TazmoVideoPlayerStates : ICopiedWithOwner
{
    public List<Behaviour?> availableBehaviours = [], unAvailableBehaviours = [];
    public List<SceneObject?> availableItems = [], unAvailableItems = [];

    public void SetTargetState(bool availableState)
    {
        TazmoDetailFillItem.SetEnable(availableBehaviours, availableState);
        TazmoDetailFillItem.SetEnable(unAvailableBehaviours, !availableState);
        TazmoDetailFillItem.SetActive(availableItems, availableState);
        TazmoDetailFillItem.SetActive(unAvailableItems, !availableState);
    }
}
