using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.Tests;

/// <summary>A card as the manager sees it: a game and the media that it shows.</summary>
internal sealed class TestCard(TazmoResponseGameInfoAndResource game) : ITazmoCard
{
    public TazmoResponseGameInfoAndResource? ShownGame => game;
    public IReadOnlyList<string> ShownResourceIds => [.. game.resources.Take(1).Select(static resource => resource.resource_id)];
}
