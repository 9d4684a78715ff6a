namespace Kerbside.Content.People;

/// <summary>
/// The measures of a figure that stands with its arms hanging. Heads hardly shrink with height, which is what makes a child.
/// </summary>
internal sealed class Physique(float height, float girth)
{
    private const float AdultHeight = 1.75f;

    /// <summary>The figure's size beside an adult's.</summary>
    public float Scale => height / AdultHeight;

    /// <summary>As <see cref="Scale"/>, for widths.</summary>
    public float Bulk => girth * float.Lerp(1f, Scale, 0.75f);

    public float HeadRadius => 0.125f + 0.045f * Scale;
    public float Neck => height - 2.05f * HeadRadius;
    public float Hip => Neck * 0.57f;
    public float Waist => float.Lerp(Hip, Neck, 0.22f);
    public float Knee => Hip * 0.55f;
    public float Ankle => 0.085f * Scale;
    public float Thigh => Hip - Knee;
    public float Shin => Knee - Ankle;

    public Vector3 HeadCentre => new(0f, height - HeadRadius, 0.01f);

    /// <summary>Where the joints of the right limbs lie; the left ones mirror them.</summary>
    public Vector3[] Leg => [.. new[] { Hip, Knee, Ankle }.Select(level => new Vector3(0.088f * Bulk, level, 0f))];

    /// <inheritdoc cref="Leg"/>
    public Vector3[] Arm => [.. new[] { 0.078f, 0.255f, 0.42f }.Select(drop => new Vector3(0.2f * Bulk, Neck * (1f - drop), 0f))];

    public Skeleton ToSkeleton()
    {
        List<Joint> joints = [new(-1, Vector3.Up * Hip), new((int)Bone.Hips, Vector3.Up * Waist), new((int)Bone.Chest, Vector3.Up * Neck)];
        Limb[] limbs =
        [
            AddLimb(Bone.Hips, Leg, -1f, Vector3.Forward), AddLimb(Bone.Hips, Leg, 1f, Vector3.Forward),
            AddLimb(Bone.Chest, Arm, -1f, new Vector3(-0.4f, -1f, -0.5f)), AddLimb(Bone.Chest, Arm, 1f, new Vector3(0.4f, -1f, -0.5f)),
        ];
        return new Skeleton { Joints = [.. joints], Limbs = limbs };

        Limb AddLimb(Bone root, Vector3[] points, float side, Vector3 bend)
        {
            int first = joints.Count;
            joints.AddRange(points.Select((point, i) => new Joint(i == 0 ? (int)root : first + i - 1, point with { X = point.X * side })));
            return new Limb(first, first + 1, first + 2, bend);
        }
    }
}
