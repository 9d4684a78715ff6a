/*
 * Replaces one component of a vector and copies the others, for vectors of two, three and four
 * components. The argument itself is left unchanged, so a caller must use the result.
 */
namespace Kerbside.Game.Core.Extensions;

// Copies of a vector with one component replaced.
public static partial class ExtensionMethod
{
    public static Vector2 CreateWithNewX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector3 CreateWithNewX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector4 CreateWithNewX(this Vector4 vector, float x) => vector with { X = x };

    public static Vector2 CreateWithNewY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>
    /// For (1, 2, 3) and a y of 9 the result is (1, 9, 3).
    /// </summary>
    public static Vector3 CreateWithNewY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector4 CreateWithNewY(this Vector4 vector, float y) => vector with { Y = y };

    public static Vector3 CreateWithNewZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector4 CreateWithNewZ(this Vector4 vector, float z) => vector with { Z = z };

    public static Vector4 CreateWithNewW(this Vector4 vector, float w) => vector with { W = w };
}
