namespace Kerbside.Engine.Graphics;

/// <summary>Pictures drawn inside the call and read back. A run without a window gets blank ones of the right size.</summary>
public static class OffScreen
{
    private const float StudioFieldOfView = 22f;

    /// <summary>The frame as the player sees it now, with its UI.</summary>
    public static Texture CaptureScreen() => Host.Current.Graphics?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);

    /// <summary>What the cameras see, running or not, drawn in order into one picture without the screen's UI.</summary>
    public static Texture Capture(IEnumerable<Camera> cameras, int width, int height)
    {
        DrawList ListOf(Camera camera)
        {
            var list = new DrawList();
            list.Fill(camera, (float)width / height);
            return list;
        }

        return Host.Current.Graphics?.Render([.. cameras.Select(ListOf)], width, height) ?? new Texture(width, height);
    }

    /// <summary>
    /// A model alone on a clear background, in even daylight and filling the picture: an icon. The model may be inactive, so that
    /// its behaviours never start. The camera looks along the given angles.
    /// </summary>
    public static Texture Photograph(SceneObject model, Vector3 eulerAngles, int width, int height)
    {
        if (Host.Current.Graphics is not { } device)
            return new Texture(width, height);

        List<MeshRenderer> parts = model.GetAllInChildren<MeshRenderer>().FindAll(part => part.Enabled);
        Bounds bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.WorldBounds));
        Quaternion rotation = Quaternion.Euler(eulerAngles);
        View view = Framing(bounds, rotation, (float)width / height);

        var list = new DrawList();
        list.Begin(view, new Atmosphere { Fog = false }, Color.Clear, overlay: false);
        list.Lighting.SetSun(Quaternion.Euler(40f, eulerAngles.Y + 25f, 0f) * Vector3.Forward, Color.White, shadowStrength: 0f, view);
        foreach (MeshRenderer part in parts)
            list.Add(part, float.PositiveInfinity);
        list.Sort();
        return device.Render([list], width, height);
    }

    /// <summary>The nearest view that holds all eight corners of the box.</summary>
    private static View Framing(Bounds bounds, Quaternion rotation, float aspect)
    {
        float slope = MathF.Tan(StudioFieldOfView * 0.5f * Scalar.DegToRad), distance = 0f;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = rotation.Inverse() * (bounds.Size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f));
            distance = MathF.Max(distance, MathF.Max(MathF.Abs(corner.X) / aspect, MathF.Abs(corner.Y)) / slope - corner.Z);
        }

        Vector3 position = bounds.Center - rotation * Vector3.Forward * distance;
        return new View(position, rotation, aspect, StudioFieldOfView, distance * 0.1f, distance + bounds.Size.Length());
    }
}
