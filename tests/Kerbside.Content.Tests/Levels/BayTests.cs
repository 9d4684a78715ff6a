/*
 * Places every bus of the fleet in each corner of a painted bay and expects the bay to report
 * success. The bus is posed by hand, not driven, and the misses of the whole fleet are listed in
 * one failure.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Tests.Levels;

public sealed class BayTests
{
    public static TheoryData<string> Sizes => [nameof(BaySize.Roomy), nameof(BaySize.Tight)];

    /// <summary>What is drawn is what counts: every bus of the fleet, wholly inside the painted box and facing its way, is taken.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_bus_wholly_inside_the_painted_box_is_taken_in_every_corner_of_it(string sizeName)
    {
        BaySize size = sizeName == nameof(BaySize.Roomy) ? BaySize.Roomy : BaySize.Tight;
        using var game = TestGame.Empty();
        List<string> missed = [];
        foreach (string key in TblDataExtensions.GetKeysList<TblCarData>())
        {
            Main.GetUserData().nowcar = key;
            SceneObject bus = Resource.Instantiate($"Bus/{key}");
            // Kinematic, so the physics leaves the bus exactly where the test puts it.
            bus.Require<Body>().IsKinematic = true;
            bus.Transform.Position = Vector3.Back * 100f;
            game.Step();
            Vector3 body = bus.Require<BoxCollider>().Size;
            // Half the spare space, less 5 cm to stay inside the paint: a body 2.5 m wide in a box
            // 4 m wide may shift 0.7 m either way.
            Vector2 room = (size.Painted - new Vector2(body.X, body.Z)) / 2f - new Vector2(0.05f);
            foreach ((float across, float along) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
            {
                // A new stop for each corner, so that success in one cannot count for the next.
                var stop = new SceneObject("Stop");
                ParkArea bay = Bay.Build(stop, size);
                bus.Transform.SetPose(new Vector3(across * room.X, 0f, along * room.Y), Quaternion.Identity);
                game.Run(1f);
                if (!bay.succeed)
                    missed.Add($"{key} at ({across * room.X:0.00}, {along * room.Y:0.00})");
                stop.Destroy();
                game.Step();
            }

            bus.Destroy();
        }

        Assert.True(missed.Count == 0, string.Join("; ", missed));
    }
}
