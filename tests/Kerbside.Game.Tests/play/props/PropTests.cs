/*
 * Checks the walking figure, litter, the copying of objects and the random layout of a level in a
 * bare TestHost, without the game's own levels. Each test builds its objects by hand, and the host
 * steps time where movement is needed; the others call the part and look at the result straight
 * away. The host is made anew for each test and disposed of after it.
 */
using Kerbside.Content.Audio;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Props;

namespace Kerbside.Game.Tests.Play;

public sealed class PropTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_figure_walks_up_to_a_wall_and_backwards_it_turns_round_and_steers_mirrored()
    {
        VirtualAxis onwards = new(DrivingAxes.Gas), turn = new(DrivingAxes.Steering);
        onwards.Register();
        turn.Register();
        new SceneObject("Ground").Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new Vector3(100f, 1f, 100f) });
        // The wall's near face is at z 4.5. With a radius of 0.5 the figure must come to rest at z
        // 4.
        new SceneObject("Wall").Add(new BoxCollider { Center = new Vector3(0f, 1f, 5f), Size = new Vector3(10f, 2f, 1f) });
        var figure = new SceneObject("Figure");
        figure.Add(new CharacterController { Center = Vector3.Up, Height = 2f, Radius = 0.5f });
        Animator animator = figure.Add(new Animator
        {
            Skeleton = new Skeleton { Joints = [new Joint(-1, default)] },
            States = [new("Stand", 1f, (_, _) => { }), new("Walk", 1f, (_, _) => { })],
        });
        Player player = figure.Add(new Player { animator = animator, body = figure.Child("Body").Transform });

        onwards.Value = 1f;
        host.Run(10f);
        Assert.True(animator.IsHeadingFor("Walk") && Vector3.Distance(new Vector3(0f, 0f, 4f), figure.Transform.Position) < 0.1f);
        // After ten seconds on the ground the speed of falling is still bounded. If gravity were
        // added up without limit, the figure would drop at a huge speed from the first edge.
        Assert.InRange(player.moveDirection.Y, -60f, 0f);

        (onwards.Value, turn.Value) = (-1f, 1f);
        host.Run(0.9f);
        // Steering right while going backwards turns the figure left: a quarter turn in 0.9 s,
        // which reads as 270 degrees.
        Assert.Equal(270f, figure.Transform.EulerAngles.Y, 1f);
        // The figure itself keeps its heading, and only the body under it is turned to face the
        // way it walks.
        Assert.True(player.body.Forward.AngleTo(figure.Transform.Forward) > 170f);

        (onwards.Value, turn.Value) = (0f, 0f);
        host.Step();
        Assert.True(animator.IsHeadingFor("Stand"));
    }

    [Theory]
    [InlineData("LitterFactory", true)]
    [InlineData("Street", false)]
    public void A_variant_is_shown_in_place_under_a_factory_and_as_a_loose_copy_elsewhere(string parent, bool inPlace)
    {
        TrashRandom litter = new SceneObject(parent).Child("Litter", Vector3.Right).Add<TrashRandom>();
        foreach (string name in (string[])["Can", "Bag", "Box"])
            litter.Owner.Child(name, Vector3.Up).SetActive(false);
        litter.AddTrashTypes();

        // Seven is beyond the three variants and wraps round: 7 mod 3 is 1, the second one, Bag.
        litter.SetTrashType(7);

        // All three variants share this place, but only one object may be found there, so the
        // others must stay switched off. The name is compared by its beginning, which leaves room
        // for a copy to add to it.
        Transform shown = Assert.Single(SceneGraph.FindAll<Transform>(), found => found.Position == new Vector3(1f, 1f, 0f));
        Assert.StartsWith("Bag", shown.Owner.Name);
        Assert.Equal(inPlace ? litter.Transform : null, shown.Parent);
    }

    [Fact]
    public void The_notes_that_authors_leave_on_an_object_come_along_with_its_copy()
    {
        var original = new SceneObject("Original");
        original.Add(new CameraSpcData { list = [CameraViews.Cab] });
        original.Add(new CarCameraButton { cameraName = CameraViews.Front });
        original.Add(new ReplaceRandonPerson { peoplePositions = original.Add<PeoplePositions>() });

        SceneObject copy = Template.Copying(original).Instantiate();
        copy.Require<ReplaceRandonPerson>().RandomPerson();

        Assert.Equal([CameraViews.Cab], copy.Require<CameraSpcData>().list);
        Assert.Equal(CameraViews.Front, copy.Require<CarCameraButton>().cameraName);
        // A reference to a part of the original must lead to the same part of the copy. Otherwise
        // the copy would use the original's spots.
        Assert.Same(copy.Require<PeoplePositions>(), copy.Require<ReplaceRandonPerson>().peoplePositions);
    }

    /// <summary>
    /// Six candidates are cut to four, with one end of the two. Three are too few to cut, so all of
    /// them and both ends stay, and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 1)]
    [InlineData(3, 3, 2)]
    public void The_randomiser_keeps_four_points_and_one_final_and_with_too_few_it_keeps_everything(int candidates, int points, int finals)
    {
        var root = new SceneObject("Level");
        SceneObject[] missions = [.. Enumerable.Range(1, candidates).Select(x => root.Child("Point", Vector3.Right * x))];
        SceneObject[] ends = [root.Child("End"), root.Child("End")];
        LevelCreator creator = root.Add(
            new LevelCreator { missionlist = [.. missions], finallist = [.. ends], startpoint = root.Child("Start").Transform });

        creator.CreartLevel();

        Assert.Equal((points, finals), (missions.Count(point => point.IsAlive()), ends.Count(end => end.IsAlive())));
        // The start moves to one of the dropped candidates, at height 2.5. Candidates stand at x
        // 1, 2, 3 and so on, so a start at x 3 means that missions[2] was used and must be gone.
        if (candidates > points)
            Assert.True(creator.startpoint.Position.Y == 2.5f && !missions[(int)creator.startpoint.Position.X - 1].IsAlive());
        else
            Assert.Single(host.Errors);
    }
}
