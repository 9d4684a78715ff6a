/*
 * Turns a street's corner points into straights and arcs, and finds the position and heading at
 * any distance along them. The constructor works from start to end, and Add appends each piece at
 * the current Length, so pieces stay sorted by distance. At and CurvatureAt both look up their
 * piece through PieceAt. Headings are in radians, 0 along +Z and growing towards +X.
 */
namespace Kerbside.Content.City;

/// <summary>A level line of straights and circular arcs, measured along its length.</summary>
public sealed class Centreline
{
    private readonly List<Piece> pieces = [];

    public Centreline(Vector2 from, IReadOnlyList<Bend> bends, Vector2 to)
    {
        Vector2 at = from;
        for (int i = 0; i < bends.Count; i++)
        {
            Vector2 corner = bends[i].Corner;
            Vector3 before = (corner - at).Normalized().AtHeight(0f);
            Vector3 after = ((i + 1 < bends.Count ? bends[i + 1].Corner : to) - corner).Normalized().AtHeight(0f);
            float turn = before.SignedAngleTo(after, Vector3.Up) * Scalar.DegToRad;
            // The distance from the corner to where the arc touches each straight. A right angle
            // with radius 20 gives 20, and an arc 31.4 long.
            float reach = bends[i].Radius * MathF.Tan(MathF.Abs(turn) * 0.5f);
            // The length is negative when this bend needs more room than is left since the last
            // one, and Add then throws.
            Add(at, before, Vector2.Distance(at, corner) - reach, 0f);
            Add(corner - before.XZ() * reach, before, bends[i].Radius * MathF.Abs(turn), MathF.Sign(turn) / bends[i].Radius);
            at = corner + after.XZ() * reach;
        }

        Add(at, (to - at).AtHeight(0f), Vector2.Distance(at, to), 0f);
    }

    public float Length { get; private set; }

    /// <summary>Beyond either end the line carries on as it ends.</summary>
    public StreetPose At(float distance)
    {
        // A point on an arc lies along a chord turned by half the angle covered. With radius 20
        // and 31.4 along, the chord is 28.3 at 45 degrees and the heading has turned by 90.
        // Straights skip the division by a curvature of 0.
        Piece piece = PieceAt(distance);
        float along = distance - piece.Distance;
        float half = piece.Curvature * along * 0.5f;
        float chord = piece.Curvature == 0f ? along : 2f * MathF.Sin(half) / piece.Curvature;
        return new StreetPose(piece.Start.AtHeight(0f) + Towards(piece.Heading + half) * chord, Towards(piece.Heading + half * 2f));
    }

    /// <summary>One over the radius: positive in a bend to the right, and 0 on a straight.</summary>
    public float CurvatureAt(float distance) => PieceAt(distance).Curvature;

    private static Vector3 Towards(float radians) => new(MathF.Sin(radians), 0f, MathF.Cos(radians));

    /// <summary>
    /// Searches from the end, so a distance on a joint belongs to the later piece, and one below 0
    /// to the first.
    /// </summary>
    private Piece PieceAt(float distance)
    {
        int index = pieces.Count - 1;
        while (index > 0 && pieces[index].Distance > distance)
            index--;
        return pieces[index];
    }

    private void Add(Vector2 start, Vector3 direction, float length, float curvature)
    {
        // Absorbs rounding where two bends meet exactly, and drops pieces under a centimetre, such
        // as the arc of a corner that does not turn.
        const float Slack = 0.01f;
        if (length < -Slack)
            throw new InvalidDataException($"The bend after {start} is too wide for its street.");
        if (length < Slack)
            return;

        // Length must still be the old total here, as it is the distance at which the piece
        // starts.
        pieces.Add(new Piece(Length, start, MathF.Atan2(direction.X, direction.Z), curvature));
        Length += length;
    }

    private readonly record struct Piece(float Distance, Vector2 Start, float Heading, float Curvature);
}
