/*
 * Draws one triangle, sent once in the constructor, over the whole view, with the stars' program
 * only when stars show.
 */
namespace Kerbside.Desktop.Rendering;

/// <summary>Fills what the solid surfaces have left uncovered with sky, sun, clouds and stars.</summary>
internal sealed class SkyPass
{
    private readonly Device device;
    private readonly ShaderFamily shaders = new("sky");
    private readonly VertexStream<QuadVertex> triangle = new();
    private readonly Texture clouds = CloudPicture.Create();

    public SkyPass(Device device)
    {
        this.device = device;
        // The long side runs through (1, 1), so the square from -1 to 1 lies wholly inside.
        triangle.Send([Corner(-1f, -1f), Corner(-1f, 3f), Corner(3f, -1f)]);
    }

    public void Draw(Sky sky)
    {
        shaders.Use(sky.Stars > 0f ? ShaderFeatures.Starry : ShaderFeatures.None);
        device.Bind(clouds);
        Device.SetDoubleSided(true);
        // Surface.Clear turns depth writing on again.
        Rlgl.DisableDepthMask();
        triangle.DrawTriangles(0, 3);
        device.DrawCalls++;
        device.Triangles++;
    }

    private static QuadVertex Corner(float x, float y) => new() { Position = new Vector3(x, y, 0f) };
}
