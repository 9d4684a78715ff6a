/*
 * Photographs the fleet one bus at a time at a single kerb pose, then fills the same stretch of
 * street with the ambient cars for a last picture. Each bus has to be gone before the next one, or
 * the cars, take its place.
 */
using Kerbside.Content.City;
using Kerbside.Content.Vehicles;

namespace Kerbside.Dev.Tours;

/// <summary>Every bus in a street, from ahead and from behind, and the town's cars in a queue.</summary>
public sealed class BusTour : ITour
{
    public string Name => "bus";

    public void Visit(TourGuide guide)
    {
        SteppedGame game = guide.Start("City");
        StreetPose kerb = StreetPlan.City.Way("Market", "Plaza").Lane(45f);
        foreach (BusDesign design in Fleet.All)
        {
            SceneObject bus = Resource.Require<Template>($"ShowBus/{design.Key}").Instantiate(kerb.Position, kerb.Rotation);
            game.Run(0.2f);
            // The camera's distance ahead grows with half the bus's length: a length of 12 puts it
            // at 6 + 4 = 10.
            guide.Shot(design.Key, from: kerb.Point(6.5f, 2.6f, design.Length / 2f + 4f), towards: kerb.Point(0f, 1.6f, 1.2f));
            guide.Shot($"{design.Key}-rear", from: kerb.Point(-4.5f, 4.8f, design.Tail - 5.5f), towards: kerb.Point(0f, 1.6f, -2f));
            bus.DestroyNow();
        }

        // Four cars to a row, 3.5 apart, with rows 6.5 behind each other: index 5 stands at 4 -
        // 3.5 = 0.5 across and -6.5 along.
        foreach ((int index, AmbientCar car) in AmbientCars.All.Index())
            car.Model.AddTo(new SceneObject(car.Name)).Transform.SetPose(
                kerb.Point(4f - index % 4 * 3.5f, 0f, index / 4 * -6.5f), kerb.Rotation);
        guide.Shot("traffic", from: kerb.Point(6f, 6f, 8f), towards: kerb.Point(-1f, 0f, -5f));
    }
}
