/*
 * Holds each design of the fleet to the size limits below and tests its doors against its wheels
 * and front corners, yielding phrases that Conclude completes with the bus's key.
 */
using Kerbside.Content.Vehicles;

namespace Kerbside.Dev.Checks;

/// <summary>Every design fits the streets, and has its doors where there is body for them.</summary>
public sealed class BusesAreSound : ICheckRule
{
    private const float Longest = 12f, Widest = 2.6f, Tallest = 4.3f, HighestFloor = 1f;

    public string Name => "bus-design";

    public IEnumerable<string> Conclude(ContentLibrary library) =>
        Fleet.All.SelectMany(bus => ProblemsOf(bus).Select(problem => $"{bus.Key} {problem}."));

    private static IEnumerable<string> ProblemsOf(BusDesign bus)
    {
        if (bus.Length > Longest || bus.Width > Widest || bus.Height > Tallest)
            yield return "is too big for the streets";
        if (bus.Floor > HighestFloor)
            yield return "has a floor that passengers cannot step up to";

        foreach (float door in bus.Doors)
        {
            // A door is given by its middle, so with an arch radius of 0.5 and a door 1.2 wide, an
            // axle less than 1.1 away is in the doorway.
            if (bus.Axles.Any(axle => MathF.Abs(axle - door) < bus.ArchRadius + bus.DoorWidth / 2f))
                yield return $"has a wheel in its door at {door}";
            // The door's front edge must end before the rounding of the front corner begins.
            if (door + bus.DoorWidth / 2f > bus.Front - bus.CornerRadius)
                yield return $"has its door at {door} round a corner";
        }
    }
}
