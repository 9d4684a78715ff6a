using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Play.Stops;

/// <summary>Makes the people who wait at a stop.</summary>
public static class WaitingPeople
{
    /// <summary>Refills the list with random figures on free spots. Without a loader, or with too few spots, fewer people wait.</summary>
    public static void Fill(List<DancePeople> people, int count, PeoplePrefabLoader? loader, PeoplePositions positions)
    {
        people.Clear();
        for (int i = 0; i < count; i++)
        {
            if (loader.OrNull()?.RandomDancePeoplePrefab() is not { } figure || positions.RandomGetInPosition() is not { } spot)
            {
                Log.Error($"Only {i} of {count} people can wait at {positions.Owner}: it has run out of figures or of spots.");
                return;
            }

            people.Add(figure.Instantiate<DancePeople>());
            people[^1].StandAt(spot);
        }
    }
}
