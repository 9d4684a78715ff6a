using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Passengers;

/// <summary>A volume before a stop: as the bus drives into it, some of the waiting people wave, but never all of two or more.</summary>
public sealed class HandUP : Behaviour
{
    public DancePeople[] person = [];

    /// <summary>Ready to wave; set again once the bus has left.</summary>
    public bool HandUpFlag = true;
    public required GetOnBusNode getOnBusNode;

    /// <summary>How many waved last time.</summary>
    public int aa;

    protected override void TriggerEntered(Collider other)
    {
        if (!HandUpFlag || other.Owner.Tag != GameTags.Player)
            return;

        HandUpFlag = false;
        person = [.. getOnBusNode.getInList];
        aa = person.Length > 1 ? Rng.Range(1, person.Length) : person.Length;
        foreach (DancePeople waving in person.Take(aa))
            waving.HandUp();
    }

    protected override void TriggerExited(Collider other) => HandUpFlag |= other.Owner.Tag == GameTags.Player;
}
