using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>What the manager reads of a game card when it counts an impression or a press.</summary>
public interface ITazmoCard
{
    /// <summary>The game on show, or none.</summary>
    TazmoResponseGameInfoAndResource? ShownGame { get; }

    /// <summary>The ids of the media that the card shows, which go with its impressions and presses.</summary>
    IReadOnlyList<string> ShownResourceIds { get; }
}
