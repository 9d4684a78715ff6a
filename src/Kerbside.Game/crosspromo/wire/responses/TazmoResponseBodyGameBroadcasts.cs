namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The broadcasts of this game.</summary>
public sealed class TazmoResponseBodyGameBroadcasts : TazmoResponseBodyBaseMessage
{
    public List<TazmoResponseBroadcastInfo> result = [];

    /// <summary>An empty entry fails the repair, and with it the whole answer, as a broken answer should.</summary>
    public override void CheckAndFixNullError()
    {
        result ??= [];
        foreach (TazmoResponseBroadcastInfo broadcast in result)
            broadcast.game?.CheckAndFixNullError();
    }
}
