namespace Kerbside.Game.World.Props;

/// <summary>A reflection probe: draws what lies around a camera into a cubemap, and hands that to materials.</summary>
public sealed class RenderSkyboxCubemap : Behaviour
{
    public bool useRealtimeReflection;
    public int textureSize = 128;
    public required Camera renderCamera;
    public Cubemap? cubemap;
    public CubemapFormat targetFormat;
    public Material?[] targetMaterials = [];

    /// <summary>The texture property of each of <see cref="targetMaterials"/>.</summary>
    public string[] targetProprotyNames = [];

    public void RenderCubemap()
    {
        if (cubemap is null || cubemap.Format != targetFormat)
            cubemap = new Cubemap(textureSize, targetFormat);

        cubemap.RenderFrom(renderCamera);
        foreach ((Material? material, string property) in targetMaterials.Zip(targetProprotyNames))
            material?.SetTexture(property, cubemap);
    }

    protected override void Frame()
    {
        if (useRealtimeReflection)
            RenderCubemap();
    }
}
