/*
 * Checks trigger zones that react to the player's bus: one that redirects the arrow, one that
 * posts a notification, and one that draws itself for the level's author. The constructor puts a
 * trigger box around the bus, so a behaviour added to the zone later finds the bus already inside.
 * Tests then step the game and read what the zone changed.
 */
using Kerbside.Content.Levels;
using Kerbside.Dev;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Game.Tests.Play;

public sealed class ZoneTests : IDisposable
{
    private readonly TestGame game = TestGame.InLevel(1);
    private readonly SceneObject zone = new("Zone");

    public ZoneTests()
    {
        game.GetUnderWay();
        zone.Transform.Position = game.Rule.userCar.Transform.Position;
        zone.AsTrigger(new Vector3(6f));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Among_other_targets_the_arrow_takes_the_first_of_the_nearest_on_the_ground_plan_until_the_bus_leaves()
    {
        List<Transform> others = game.Rule.ingameMission.othertarget;
        // Height is ignored, so the second target is 30 away despite being 500 up, and ties with
        // the third. The earlier one in the list wins, hence others[1].
        Vector3[] offsets = [new(40f, 0f, 0f), new(30f, 500f, 0f), new(30f, 0f, 0f)];
        others.AddRange(offsets.Select(offset => zone.Child("Target", offset).Transform));
        zone.Add<OtherMissionTrigger>();
        game.Run(1.1f);
        Assert.Same(others[1], game.Rule.arrow.lookTarget);

        // Twenty units forward takes the bus out of the 6-unit box, and the arrow must go back to
        // the main target.
        game.PutBusAt(game.Rule.userCar.Transform, shortBy: -20f);
        game.Run(1.1f);
        Assert.Same(game.Rule.ingameMission.mainTarget[0], game.Rule.arrow.lookTarget);
    }

    [Fact]
    public void An_outside_zone_posts_that_the_player_has_entered()
    {
        Listener listener = new SceneObject("Listener").Add<Listener>();
        // The observer is registered before the zone gets its behaviour, because the bus is
        // already inside and the notice may be posted within the next steps.
        NotificationCenter.DefaultCenter.AddObserver(listener, nameof(Listener.OutSide));
        OutSideTriger outside = zone.Add<OutSideTriger>();
        game.Step(2);
        Assert.Same(outside, listener.Sender);
    }

    [Fact]
    public void An_author_sees_a_dead_zone_as_a_box_of_its_colour()
    {
        zone.Transform.LocalScale = new Vector3(1f, 2f, 3f);
        var gizmos = new Gizmos();
        zone.Add(new DeadZone { color = Color.Blue }).DrawGizmos(gizmos);
        // A box has four edges in each direction, so scale (1, 2, 3) gives 4 * 6 = 24 units of
        // line. The trigger's own size of 6 plays no part in the drawing.
        Assert.Equal(4f * (1f + 2f + 3f), gizmos.Lines.Sum(edge => Vector3.Distance(edge.From, edge.To)), tolerance: 0.01f);
        Assert.All(gizmos.Lines, edge => Assert.Equal(Color.Blue, edge.Color));
    }

    private sealed class Listener : Behaviour
    {
        public object? Sender { get; private set; }

        /// <summary>
        /// The notification centre finds this method by the name given to AddObserver.
        /// </summary>
        public void OutSide(Notification note) => Sender = note.sender;
    }
}
