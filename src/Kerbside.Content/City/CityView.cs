namespace Kerbside.Content.City;

/// <summary>A place to stand and a thing to look at, chosen to show a district at its best.</summary>
public sealed record CityView(Vector3 From, Vector3 Towards)
{
    public const float FieldOfView = 42f;

    /// <summary>Closer than the fog's end, since the nearer houses hide the rest.</summary>
    private const float Sight = 250f;

    public Quaternion Rotation => Quaternion.LookRotation(Towards - From);

    public static CityView Of(District district) => district switch
    {
        District.Downtown => new(new(199f, 8f, 40f), new(184f, 17f, 130f)),
        District.Suburb => new(new(-189f, 9f, -202f), new(-222f, 4f, -165f)),
        District.Harbour => new(new(128f, 13f, -330f), new(230f, 14f, -358f)),
        District.Hillside => new(new(-52f, 9f, 52f), new(-118f, 19f, 120f)),
        _ => new(new(664f, 7f, 280f), new(695f, 11f, 350f)),
    };

    /// <summary>Adds the scenery that can be seen from here, and no more, to the scene.</summary>
    public SceneObject BuildScenery() => CityScenery.BuildAround(From + (Towards - From).Flat().Normalized() * Sight * 0.7f, Sight);

    /// <summary>
    /// A picture in the running scene's light, or in daylight if it has no sun. Without a window it is blank, and costs nothing.
    /// </summary>
    public Texture Photograph(int width, int height)
    {
        if (Host.Current.Graphics is null)
            return new Texture(width, height);

        SceneObject set = BuildScenery();
        set.Child("Sun", default, new Vector3(48f, -35f, 0f)).Add<Light>();
        Camera camera = set.Child("Camera").Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
        camera.Transform.SetPose(From, Rotation);
        Texture picture = OffScreen.Capture([camera], width, height);
        set.DestroyNow();
        return picture;
    }
}
