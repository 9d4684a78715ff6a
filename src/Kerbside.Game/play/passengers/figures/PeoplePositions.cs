/*
 * Keeps separate spots for getting in and getting off, each as a free list and a used list. A
 * request draws a random index from the free list, and UsePosiiton moves that marker across before
 * returning it.
 */
namespace Kerbside.Game.Play.Passengers;

/// <summary>A stop's standing spots. One that is taken stays taken for the rest of the scene.</summary>
public sealed class PeoplePositions : Behaviour
{
    public List<Transform> emptyGetInPosition = [];
    public List<Transform> usedGetInPositionList = [];
    public List<Transform> emptyGetOffPosition = [];
    public List<Transform> usedGetOffPositionList = [];

    public Transform? RandomGetInPosition() => TakeRandom(emptyGetInPosition, usedGetInPositionList);

    public Transform? RandomGetOffPosition() => TakeRandom(emptyGetOffPosition, usedGetOffPositionList);

    public int RandomEmptyIndex(List<Transform> spots) => spots.Count == 0 ? -1 : Rng.Range(0, spots.Count);

    public Transform UsePosiiton(Transform spot, List<Transform> free, List<Transform> used)
    {
        free.Remove(spot);
        if (!used.Contains(spot))
            used.Add(spot);
        return spot;
    }

    protected override void Created()
    {
        // Only the marker's object is switched off; its Transform stays in the list to be handed
        // out.
        foreach (Transform marker in emptyGetInPosition.Concat(emptyGetOffPosition))
            marker.Owner.SetActive(false);
    }

    /// <summary>
    /// An empty free list gives index -1 and so null, which callers must expect.
    /// </summary>
    private Transform? TakeRandom(List<Transform> free, List<Transform> used) =>
        RandomEmptyIndex(free) is var index and >= 0 ? UsePosiiton(free[index], free, used) : null;
}
