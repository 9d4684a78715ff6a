namespace Kerbside.Game.World.Props;

public enum CubemapFormat
{
    RGB24,
    RGBA32,
}

/// <summary>The six square faces of a view all round, one above the other: +x, −x, +y, −y, +z and −z from the top.</summary>
public sealed class Cubemap(int size, CubemapFormat format) : Texture(size, size * FaceAngles.Length)
{
    private const uint Opaque = 0xFF000000;

    private static readonly Vector3[] FaceAngles =
        [new(0f, 90f, 0f), new(0f, -90f, 0f), new(-90f, 0f, 0f), new(90f, 0f, 0f), default, new(0f, 180f, 0f)];

    public CubemapFormat Format => format;

    /// <summary>Draws every face from where a camera stands, and leaves the camera as it was.</summary>
    public void RenderFrom(Camera camera)
    {
        (Quaternion rotation, float fieldOfView) = (camera.Transform.LocalRotation, camera.FieldOfView);
        camera.FieldOfView = 90f;
        for (int face = 0; face < FaceAngles.Length; face++)
        {
            camera.Transform.EulerAngles = FaceAngles[face];
            uint[] picture = OffScreen.Capture([camera], Width, Width).Pixels;
            for (int i = 0; i < picture.Length; i++)
                Pixels[face * picture.Length + i] = format == CubemapFormat.RGB24 ? picture[i] | Opaque : picture[i];
        }

        (camera.Transform.LocalRotation, camera.FieldOfView) = (rotation, fieldOfView);
        Changed();
    }
}
