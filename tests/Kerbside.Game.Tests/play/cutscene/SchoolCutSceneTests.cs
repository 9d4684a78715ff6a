/*
 * Plays levels built from route text and checks the school cutscene: students walk between bus and
 * door while the clock and the wheel are withheld, then the main camera returns and the route goes
 * on. Tests wait for School.isPlay, let time pass, and either let the scene finish through
 * GetUnderWay or cut it short with SkipAnimation. Rule and School read singletons on access, so
 * they are used only after TestGame.OnRoute has built the level.
 */
using Kerbside.Content.City;
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Tests.Play;

public sealed class SchoolCutSceneTests
{
    private const string Opening = "start SuburbSchool\nschool\nguide Maple-Chapel\nfinish Chapel-Elm";

    private static CarParkGameRule Rule => CarParkGameRule.single;

    private static FinishSchool School => FinishSchool.single!;

    [Theory]
    [InlineData(Opening, true)]
    [InlineData("start Birch-Maple@8\nguide SuburbSchool\nschool\nfinish Chapel-Elm", false)]
    public void Students_cross_the_nearest_schools_forecourt_while_the_game_waits(string route, bool leaveSchool)
    {
        using var game = TestGame.OnRoute(route, schoolBus: true);
        Place school = StreetPlan.City.SchoolOf(District.Suburb);
        // Only the second route starts away from the school, so the bus has to be put at its guide
        // point before the scene can begin.
        if (!leaveSchool)
            game.PutBusAtNextTarget();
        game.RunUntil(() => School.isPlay);
        (float clock, float distance) = (Rule.time, FromDoor());

        game.Run(7f);
        Assert.Equal((15, clock, false), (School.nowStudents.Count, Rule.time, Rule.CarControl));
        Assert.NotSame(School.maincamera, Camera.Main);
        Assert.False(game.Shows("DELIVERED"));
        // Distance is measured along the door's forward axis: leaving adds about 9 to the average
        // in 7 seconds, arriving takes 9 away.
        Assert.Equal(leaveSchool ? 9f : -9f, FromDoor() - distance, tolerance: 1f);
        Assert.All(School.nowStudents, student => Assert.Equal(school.Door.Position.Y, student.Transform.Position.Y, tolerance: 0.05f));
        if (!leaveSchool)
            Assert.All(School.nowStudents, student => Assert.InRange(WideOfTheDoor(student.Transform), 0f, 1.5f));

        game.GetUnderWay();
        Assert.Empty(School.nowStudents);
        Assert.Same(School.maincamera, Camera.Main);
        Assert.True(game.Shows("DELIVERED"));
        Assert.Equal("game3", Music.PlaylistName);

        float FromDoor() =>
            School.nowStudents.Average(student => Vector3.Dot(student.Transform.Position - school.Door.Position, school.Door.Forward));

        // Where the way that a student walks meets the school's front, beside the middle of its door.
        float WideOfTheDoor(Transform student)
        {
            Vector3 way = student.Forward.Flat(), front = school.Door.Forward;
            // Scales the way until it meets the plane through the door. For a student 6 in front
            // of it who walks straight in, the projections are -6 and -1, so the way is 6 long.
            Vector3 meets = student.Position + way * (Vector3.Dot(school.Door.Position - student.Position, front) / Vector3.Dot(way, front));
            return (meets - school.Door.Position).Flat().Length();
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    [InlineData(8.2f)]
    public void Skipping_ends_it_at_once_and_only_once_even_during_a_fade(float after)
    {
        using var game = TestGame.OnRoute(Opening, schoolBus: true);
        game.RunUntil(() => School.isPlay);
        int ends = 0;
        School.AnimationNode += () => ends++;
        game.Run(after);
        Assert.Equal(0, ends);

        Rule.SkipAnimation();
        Assert.Equal(1, ends);
        game.GetUnderWay();
        // Ten more seconds would let an ending that was still scheduled run, and the counter would
        // then show 2.
        game.Run(10f);
        Assert.Equal(1, ends);
        Assert.Single(Rule.ingameMission.mainTarget);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_that_cannot_be_played_lets_the_level_go_on(bool isSecond)
    {
        using var game = TestGame.OnRoute(Opening, schoolBus: true);
        // A scene marked as playing already, or one with no school point, must not hold the level
        // up.
        School.isPlay = isSecond;
        if (!isSecond)
            School.startschoolPoints.Clear();

        game.GetUnderWay();
        // The scene is still running after 7 seconds in the first test, so this bound shows that
        // it was left out.
        Assert.InRange(Clock.RealTime, 0f, 6f);
        Assert.Same(School.maincamera, Camera.Main);
    }

    [Fact]
    public void Students_without_a_spot_stay_away()
    {
        using var game = TestGame.OnRoute(Opening, schoolBus: true);
        // Four spots for fifteen students: four of them are active, the others inactive, and a
        // single error reports the shortage.
        School.startschoolPoints.ForEach(point => point.studentPosition = point.studentPosition[..4]);
        game.RunUntil(() => School.isPlay);
        Assert.Equal(4, School.nowStudents.Count(student => student.Owner.ActiveSelf));
        Assert.Contains("only 4 of 15", Assert.Single(game.Errors));
        game.GetUnderWay();
    }

    [Fact]
    public void An_author_can_collect_the_active_markers_of_a_stage_and_scatter_more_around_it()
    {
        using var game = TestGame.OnRoute(Opening, schoolBus: true);
        SceneObject stage = new SceneObject("Root").Child("Stage", Vector3.Right * 100f);
        stage.Child("Shown", Vector3.Up);
        stage.Child("Hidden").SetActive(false);
        (StudentsStanPoint spots, InitLevelDataNode step) = (stage.Add<StudentsStanPoint>(), stage.Add<InitLevelDataNode>());

        spots.GetPoints();
        step.GetPos();
        List<Vector3> scattered = step.GetRandomVector(50);

        // Only the active child counts, and its position is in world space: the stage's 100 along
        // X plus its own 1 up.
        Assert.Equal([new Vector3(100f, 1f, 0f)], spots.StandPoints);
        Assert.Equal((50, spots.StandPoints[0]), (scattered.Count, scattered[0]));
        Assert.All(scattered, spot => Assert.True(spot is { X: 99f or 100f, Z: >= -3f and <= 2f }));
        // Pitch is kept, while yaw moves by up to ten degrees and may not stay at exactly 90.
        Assert.True(School.RandomRotationAngle(new Vector3(5f, 90f, 0f)) is { X: 5f, Y: >= 80f and <= 100f and not 90f });
    }
}
