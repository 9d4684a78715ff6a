using Kerbside.Content.City;
using Kerbside.Content.People;
using Kerbside.Game.Play.Cutscene;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.Levels;

/// <summary>
/// The two cut-scenes of every school. A stage's origin is the middle of the lot's front edge, with z towards the school's door and the
/// bus in the street behind.
/// </summary>
internal static class SchoolStages
{
    private const int Abreast = 6, Rows = 3;
    private const float RowSpacing = 1.7f;

    /// <summary>In the morning: among the students as they come from the bus, then up and back until the whole school is in view.</summary>
    private static readonly Shot[] Arriving =
    [
        new(3.2f, From: new(5.5f, 1f, 11.5f), At: new(0f, 1.1f, 3f), To: new(4f, 1.3f, 15.5f), Towards: new(0f, 1f, 6f)),
        new(3.8f, From: new(-3.5f, 1.6f, 1.5f), At: new(0f, 2f, 16f), To: new(-9f, 7.5f, -3f), Towards: new(0f, 3f, 17f)),
    ];

    /// <summary>In the afternoon: down from the roofs to meet the students, then over their shoulders to the waiting bus.</summary>
    private static readonly Shot[] Leaving =
    [
        new(3.8f, From: new(9f, 7.5f, -3f), At: new(0f, 2.5f, 17f), To: new(2.5f, 1.3f, -0.5f), Towards: new(0f, 1.3f, 12f)),
        new(3.2f, From: new(-2f, 1.7f, 15.5f), At: new(0f, 1f, 2f), To: new(-3.5f, 3.2f, 12f), Towards: new(0f, 0.5f, -2f)),
    ];

    public static FinishSchool Build(PeoplePrefabLoader crowd, Camera mainCamera)
    {
        var root = new SceneObject(nameof(FinishSchool));
        List<Place> schools = [.. StreetPlan.City.Places.Where(place => place.Kind == PlaceKind.School)];
        foreach (Place school in schools)
            Figure.Build(Cast.Teacher, root, school.Door.Point(3.2f, 0f, 1.8f), school.Door.Yaw - 20f);
        return root.Add(new FinishSchool
        {
            peopleload = crowd,
            maincamera = mainCamera,
            randomRotationValue = 4f,
            startschoolPoints = schools.ConvertAll(school => Stage(root, school, Leaving, Place.ForecourtDepth - 1.5f, heading: 180f)),
            finishschoolPoints = schools.ConvertAll(school => Stage(root, school, Arriving, 0f, heading: 0f, door: Place.ForecourtDepth)),
        });
    }

    /// <param name="door">How far ahead of the crowd the door lies that they head for; with none they fan out.</param>
    private static FinishSchoolAnimationPoint Stage(
        SceneObject root, Place school, Shot[] shots, float lastRow, float heading, float? door = null)
    {
        SceneObject stage = root.Child(school.Name, school.Front.Position, Vector3.Up * school.Front.Yaw);
        SceneObject crowd = stage.Child("Students", Vector3.Forward * lastRow, Vector3.Up * heading);
        SceneObject camera = stage.Child("Camera", shots[0].From, Shot.Aim(shots[0].From, shots[0].At));
        camera.Tag = Camera.MainTag;
        camera.SetActive(false);
        camera.Add<AudioListener>();

        List<AnimationInfo> path = [.. shots.Select(shot => shot.ToSegment())];
        (path[^1].isFade, path[^1].FadeSequence) = (true, false);
        return stage.Add(new FinishSchoolAnimationPoint
        {
            studentPosition = [.. Enumerable.Range(0, Abreast * Rows).Select(i => Spot(crowd, i, door))],
            targetCamera = camera.Add(new Camera { FieldOfView = 48f }),
            cameraTween = camera.Add(new RKCameraTween { AnimationName = school.Name, animList = path }),
        });
    }

    /// <summary>Ragged rows, which draw together a little as they walk, or make for the door: they walk straight on.</summary>
    private static Transform Spot(SceneObject crowd, int index, float? door)
    {
        float x = (index % Abreast - (Abreast - 1) * 0.5f) * 1.25f + MathF.Sin(index * 2.4f) * 0.3f;
        float z = index / Abreast * RowSpacing + (1f + MathF.Sin(index * 1.7f)) * 0.6f;
        float yaw = door is { } ahead ? new Vector3(-x, 0f, ahead - z).Heading() : -1.5f * x;
        return crowd.Child($"Student{index}", new Vector3(x, 0f, z), Vector3.Up * yaw).Transform;
    }

    /// <summary>The camera travels from one point to another while its gaze does the same.</summary>
    private sealed record Shot(float Seconds, Vector3 From, Vector3 At, Vector3 To, Vector3 Towards)
    {
        public static Vector3 Aim(Vector3 from, Vector3 at) => Quaternion.LookRotation(at - from).ToEuler();

        public AnimationInfo ToSegment() => new()
        {
            durationTime = Seconds,
            acurve = new KeyedCurve(new(0f, 0f, 0.6f, 0.6f), new(1f, 1f, 0.4f, 0.4f)),
            StartPosition = From,
            StartRotation = Aim(From, At),
            EndPosition = To,
            EndRotation = Aim(To, Towards),
        };
    }
}
