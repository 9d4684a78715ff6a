namespace Kerbside.Engine.Graphics;

/// <summary>
/// A coarse picture of how far off the nearest <see cref="Occluder"/> lies, so that a list can leave out what they hide before the
/// device has to transform its triangles. It errs one way only: a square of the map holds a distance only where one side of a box
/// covers all of it, and the furthest that side lies anywhere in it.
/// </summary>
internal sealed class OcclusionMap
{
    public const int Width = 128, Height = 72;

    /// <summary>
    /// The corners of each upright side, going round it. The top and the bottom are left out: a roof need not close the top.
    /// </summary>
    private static readonly int[] Walls = [0, 1, 3, 2, 4, 6, 7, 5, 0, 2, 6, 4, 1, 5, 7, 3];

    private readonly float[] depths = new float[Width * Height];
    private View view;
    private bool used, empty;

    public void Begin(in View view)
    {
        (this.view, used, empty) = (view, !view.IsOrthographic, true);
    }

    public void Add(in Occluder box, in Matrix4x4 localToWorld)
    {
        if (!used)
            return;

        Matrix4x4 toWorld = Matrix4x4.CreateRotationY(box.Yaw * Scalar.DegToRad) * Matrix4x4.CreateTranslation(box.Center) * localToWorld;
        Vector3 half = box.Size * 0.5f;
        Span<Vector3> eye = stackalloc Vector3[8];
        Span<Vector2> screen = stackalloc Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, (i & 4) == 0 ? -half.Z : half.Z);
            eye[i] = ToEye(Vector3.Transform(corner, toWorld));
            screen[i] = eye[i].Z > view.Near ? ToMap(eye[i]) : default;
        }

        Vector3 middle = Vector3.Transform(Vector3.Zero, toWorld);
        middle = ToEye(middle);
        Span<Vector2> corners = stackalloc Vector2[4];
        Span<float> inverse = stackalloc float[4];
        for (int wall = 0; wall < 4; wall++)
        {
            (bool behind, Vector3 centre) = (false, Vector3.Zero);
            for (int c = 0; c < 4; c++)
            {
                int at = Walls[wall * 4 + c];
                behind |= eye[at].Z <= view.Near;
                (corners[c], inverse[c], centre) = (screen[at], 1f / eye[at].Z, centre + eye[at] * 0.25f);
            }

            // A wall that faces away lies behind those that face the eye.
            if (!behind && Vector3.Dot(centre, centre - middle) < 0f)
                Fill(corners, inverse);
        }
    }

    /// <summary>Whether every square of the map that the box could show in holds something nearer than all of the box.</summary>
    public bool Hides(in Bounds bounds)
    {
        if (!used || empty)
            return false;

        (Vector2 min, Vector2 max, float nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            Vector3 eye = ToEye(corner);
            if (eye.Z <= view.Near)
                return false;

            Vector2 point = ToMap(eye);
            (min, max, nearest) = (Vector2.Min(min, point), Vector2.Max(max, point), MathF.Min(nearest, eye.Z));
        }

        int left = Math.Max((int)MathF.Floor(min.X), 0), right = Math.Min((int)MathF.Ceiling(max.X), Width);
        int bottom = Math.Max((int)MathF.Floor(min.Y), 0), top = Math.Min((int)MathF.Ceiling(max.Y), Height);
        if (left >= right || bottom >= top)
            return false;

        for (int y = bottom; y < top; y++)
        {
            foreach (float depth in depths.AsSpan(y * Width + left, right - left))
            {
                if (depth >= nearest)
                    return false;
            }
        }

        return true;
    }

    private Vector3 ToEye(Vector3 world)
    {
        Vector3 offset = world - view.Position;
        return new Vector3(Vector3.Dot(offset, view.Right), Vector3.Dot(offset, view.Up), Vector3.Dot(offset, view.Forward));
    }

    /// <summary>In squares of the map, from its lower left corner.</summary>
    private Vector2 ToMap(Vector3 eye) =>
        (new Vector2(eye.X, eye.Y) / (view.Slope * eye.Z) + Vector2.One) * new Vector2(Width * 0.5f, Height * 0.5f);

    /// <summary>
    /// Writes one side, a four-cornered shape going round, into the squares that lie wholly inside it. One over the distance is even
    /// across a flat side on the screen, so its least in a square is at one of the square's corners.
    /// </summary>
    private void Fill(ReadOnlySpan<Vector2> corners, ReadOnlySpan<float> inverse)
    {
        Vector2 a = corners[1] - corners[0], b = corners[2] - corners[0];
        float turn = a.X * b.Y - a.Y * b.X;
        if (MathF.Abs(turn) < 1e-3f)
            return;

        // One over the distance as px · x + py · y + p0.
        (float wa, float wb) = (inverse[1] - inverse[0], inverse[2] - inverse[0]);
        float px = (wa * b.Y - wb * a.Y) / turn, py = (a.X * wb - b.X * wa) / turn;
        float p0 = inverse[0] - px * corners[0].X - py * corners[0].Y - 0.5f * (MathF.Abs(px) + MathF.Abs(py));

        Span<Vector3> edges = stackalloc Vector3[4];
        float sign = MathF.Sign(turn);
        (Vector2 min, Vector2 max) = (corners[0], corners[0]);
        for (int i = 0; i < 4; i++)
        {
            Vector2 from = corners[i], along = corners[(i + 1) & 3] - from;
            (float ex, float ey) = (-sign * along.Y, sign * along.X);
            // Less the most that the edge's measure changes from a square's middle to its corners: all four corners are inside.
            edges[i] = new Vector3(ex, ey, -(ex * from.X + ey * from.Y) - 0.5f * (MathF.Abs(ex) + MathF.Abs(ey)));
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        int left = Math.Max((int)min.X, 0), right = Math.Min((int)MathF.Ceiling(max.X), Width);
        int bottom = Math.Max((int)min.Y, 0), top = Math.Min((int)MathF.Ceiling(max.Y), Height);
        if (left >= right || bottom >= top)
            return;

        if (empty)
        {
            Array.Fill(depths, float.PositiveInfinity);
            empty = false;
        }

        for (int y = bottom; y < top; y++)
        {
            float cy = y + 0.5f;
            for (int x = left; x < right; x++)
            {
                float cx = x + 0.5f;
                if (edges[0].X * cx + edges[0].Y * cy + edges[0].Z < 0f || edges[1].X * cx + edges[1].Y * cy + edges[1].Z < 0f
                    || edges[2].X * cx + edges[2].Y * cy + edges[2].Z < 0f || edges[3].X * cx + edges[3].Y * cy + edges[3].Z < 0f)
                    continue;

                float least = px * cx + py * cy + p0;
                if (least <= 0f)
                    continue;

                ref float depth = ref depths[y * Width + x];
                depth = MathF.Min(depth, 1f / least);
            }
        }
    }
}
