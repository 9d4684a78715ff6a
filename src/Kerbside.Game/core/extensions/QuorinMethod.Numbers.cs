/*
 * Answers questions about numbers and positions, and looks up types and enum values by name. The
 * range tests all come down to the scalar isInRange or to a vector's length, while the area tests
 * take a centre and a full size and compare against half of it. FloatComparison reduces a
 * difference to its sign, which the transform comparisons use for sorting.
 */
namespace Kerbside.Game.Core.Extensions;

// Every range includes its bounds, and takes them in either order.
public static partial class QuorinMethod
{
    /// <summary>
    /// The smallest positive float, so only an exact zero lies below it; this is not a tolerance
    /// for rounding errors.
    /// </summary>
    public static float FloatPrecision => float.Epsilon;

    /// <summary>
    /// Decided by exclusion: whatever is neither Android nor iOS counts as a PC.
    /// </summary>
    public static bool PcPlatform => !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();

    public static bool FloatEqule(float a, float b) => FloatEquleZero(a - b);

    public static bool FloatEquleZero(float a) => MathF.Abs(a) < FloatPrecision;

    public static int FloatCompare(float a, float b) => FloatComparison(a, b);

    public static int FloatComparison(float a, float b) => FloatComparison(a - b);

    /// <summary>
    /// NaN fails both tests and gives 0, as if the values were equal.
    /// </summary>
    public static int FloatComparison(float value) => value > 0f ? 1 : value < 0f ? -1 : 0;

    /// <summary>
    /// The shift moves the wrapped range to be centred on zero: 270 becomes 450, wraps to 90 and
    /// ends as -90.
    /// </summary>
    public static Vector3 RepeatVectorBy180(Vector3 v) => RepeatVectorBy360(v + new Vector3(180f)) - new Vector3(180f);

    public static Vector3 RepeatVectorBy360(Vector3 v) => new(Scalar.Repeat(v.X, 360f), Scalar.Repeat(v.Y, 360f), Scalar.Repeat(v.Z, 360f));

    /// <summary>
    /// Each flag opens one side: 20 passes for 0 to 10 when ignoreMaxLimit is set, while -1 still
    /// fails.
    /// </summary>
    public static bool isInRange(float value, float minValue, float maxValue, bool ignoreMaxLimit = false, bool ignoreMinLimit = false) =>
        (ignoreMinLimit || value >= MathF.Min(minValue, maxValue)) && (ignoreMaxLimit || value <= MathF.Max(minValue, maxValue));

    public static bool isInRange(float value, Vector2 rangeVector) => isInRange(value, rangeVector.X, rangeVector.Y);

    /// <summary>
    /// Measures from the origin, so pass an offset, not a world position. The distance is set even
    /// when the answer is false.
    /// </summary>
    public static bool isInRange(Vector2 targetPosition, float range, out float currentDistance) =>
        (currentDistance = targetPosition.Length()) <= range;

    public static bool isInRange(Vector3 targetPosition, float range, out float currentDistance, bool ignoreHeight) =>
        (currentDistance = (ignoreHeight ? targetPosition.Flat() : targetPosition).Length()) <= range;

    /// <summary>
    /// Each axis orders its own bounds, so any two opposite corners will do.
    /// </summary>
    public static bool IsInRangeWithCheck(Vector2 targetPosition, Vector2 downLeft, Vector2 upRight) =>
        isInRange(targetPosition.X, downLeft.X, upRight.X) && isInRange(targetPosition.Y, downLeft.Y, upRight.Y);

    public static bool IsInRangeWithCheck(Vector3 targetPosition, Vector3 downLeft, Vector3 upRight, bool ignoreY) =>
        IsInRangeWithCheck(targetPosition.XZ(), downLeft.XZ(), upRight.XZ())
        && (ignoreY || isInRange(targetPosition.Y, downLeft.Y, upRight.Y));

    /// <summary>The flags of the area tests are accepted and change nothing.</summary>
    public static bool isInRangeArea(
        float position, float centerOffset, float size, bool ignoreUpLimit = false, bool ignoreDownLimit = false) =>
        MathF.Abs(position - centerOffset) <= MathF.Abs(size / 2f);

    /// <summary>
    /// All three axes must pass. On one axis, a centre of 1 and a size of 4 accept -1 to 3.
    /// </summary>
    public static bool isInRangeArea(Vector3 position, Vector3 centerOffset, Vector3 size, bool ignoreUp = false) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(position - centerOffset), Vector3.Abs(size / 2f));

    /// <summary>
    /// The position is brought into the collider's local space, where its centre and size are
    /// given. A missing or destroyed collider contains nothing.
    /// </summary>
    public static bool isInRangeArea(BoxCollider? area, Vector3 position, bool ignoreUp = false) =>
        area.IsAlive() && isInRangeArea(area.Transform.InverseTransformPoint(position), area.Center, area.Size, ignoreUp);

    /// <summary>
    /// Needs the full name with its namespace; the first loaded assembly that knows it wins, and
    /// null means none does.
    /// </summary>
    public static Type? NameToType(string typeName) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(typeName)).FirstOrDefault(type => type is not null);

    public static List<string> EnumValues(Type enumType) => [.. Enum.GetNames(enumType)];

    /// <summary>
    /// Throws on an unknown name, but numeric text is accepted even when no member has that value.
    /// </summary>
    public static T ParseEumn<T>(string valueString) where T : struct, Enum => Enum.Parse<T>(valueString, ignoreCase: true);
}
