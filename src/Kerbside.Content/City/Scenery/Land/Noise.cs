namespace Kerbside.Content.City.Scenery;

/// <summary>Fixed patterns over the ground plan, from 0 to 1.</summary>
internal static class Noise
{
    /// <summary>Unrelated from one whole number to the next.</summary>
    public static float At(int x, int z)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)z * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return ((hash ^ hash >> 13) & 0xFFFF) / 65536f;
    }

    /// <summary>Rolls gently, with about so many metres from a crest to a trough.</summary>
    public static float Rolling(Vector2 point, float span)
    {
        Vector2 scaled = point / span;
        int x = (int)MathF.Floor(scaled.X), z = (int)MathF.Floor(scaled.Y);
        float near = Scalar.SmoothStep(At(x, z), At(x + 1, z), scaled.X - x);
        float far = Scalar.SmoothStep(At(x, z + 1), At(x + 1, z + 1), scaled.X - x);
        return Scalar.SmoothStep(near, far, scaled.Y - z);
    }
}
