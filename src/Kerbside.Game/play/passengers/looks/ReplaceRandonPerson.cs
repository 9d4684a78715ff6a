namespace Kerbside.Game.Play.Passengers;

/// <summary>Marks a stand-in figure at a stop. The stops make their own people, so it replaces nobody.</summary>
public sealed class ReplaceRandonPerson : Behaviour
{
    public PeoplePositions? peoplePositions;

    public void RandomPerson() { }
}
