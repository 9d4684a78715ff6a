using Kerbside.Content.Art;

namespace Kerbside.Content.People;

/// <summary>Models a look as one mesh of one material, in which every vertex follows one bone.</summary>
/// <param name="plain">
/// For a figure seen from afar: rounder parts with fewer sides and a face left bare, whose eyes and ears would be less than a pixel.
/// </param>
/// <param name="caster">
/// For the figure's shadow only: its outline and no more, with fewer sides still, and nothing that lies within that outline, such as
/// the face, the hair, a tie or a strap. A limb is a texel or two of the sun's map across, a head two or three.
/// </param>
internal sealed partial class FigureMesh(Look look, Physique body, bool plain = false, bool caster = false)
{
    private const uint White = 0xF4F1EA, Dark = 0x26232B;

    /// <summary>A torso is this much shallower than it is wide.</summary>
    private const float Depth = 0.7f;

    private readonly MeshBuilder mesh = new();
    private readonly List<byte> joints = [];

    private float Torso => body.Neck - body.Waist;

    public Mesh Build()
    {
        Shape(Bone.Hips, Pelvis);
        Shape(Bone.Chest, Chest);
        Shape(Bone.Head, Head);
        using (mesh.Mirrored())
            Limbs(Bone.LeftThigh, Bone.LeftArm);
        Limbs(Bone.RightThigh, Bone.RightArm);
        if (look.Has(Extras.Bag))
            Shape(Bone.LeftHand, Bag);

        Mesh still = mesh.ToModel(look.Name).Mesh;
        return new Mesh
        {
            Name = still.Name,
            Positions = still.Positions,
            Normals = still.Normals,
            Colors = still.Colors,
            SubMeshes = still.SubMeshes,
            Joints = [.. joints],

            // A look's meshes are shared by all its figures for the run, and only the device reads more than their shape.
            LeavesAttributesToDevice = true,
        };
    }

    private bool Plain => plain || caster;

    /// <summary>Fewer for a plain figure, but never so few that a round part turns square, which only a shadow's outline may.</summary>
    private int Sides(int full) => caster ? Math.Max(full / 2, 4) : plain ? Math.Max(full * 3 / 5, 5) : full;

    /// <summary>As many as given, but for a shadow's outline, which is only a few texels of the sun's map across.</summary>
    private int ForShadow(int sides) => caster ? Math.Max(sides / 2, 4) : sides;

    /// <summary>A box with bevelled edges, which a plain figure does without.</summary>
    private void Rounded(MeshBuilder paint, Vector3 centre, Vector3 size, float bevel)
    {
        if (Plain)
            paint.Box(centre, size);
        else
            paint.BevelBox(centre, size, bevel);
    }

    private void Shape(Bone bone, Action build)
    {
        build();
        joints.AddRange(Enumerable.Repeat((byte)bone, mesh.VertexCount - joints.Count));
    }

    /// <summary>A band of the trunk from a profile of half-widths and heights.</summary>
    private void Trunk(uint color, params ReadOnlySpan<Vector2> profile)
    {
        using (mesh.At(default, Quaternion.Identity, new Vector3(body.Bulk, 1f, body.Bulk * Depth)))
            mesh.Paint(color).Lathe(profile, sides: Sides(10), crease: 70f);
    }

    private void Pelvis() =>
        Trunk(look.Bottom, new(0f, body.Hip - 0.09f), new(0.15f, body.Hip - 0.07f), new(0.178f, body.Hip + 0.01f),
            new(0.16f, body.Waist + 0.03f));

    private Vector2 Ring(float radius, float share) => new(radius, body.Waist + Torso * share);

    /// <summary>A point on the front of the chest, a share of the way from waist to neck.</summary>
    private Vector3 Front(float x, float share, float proud = 0f) =>
        new(x * body.Bulk, body.Waist + Torso * share, 0.186f * Depth * body.Bulk + proud);

    private void Chest()
    {
        Trunk(look.Top, Ring(0f, -0.12f), Ring(0.184f, -0.12f), Ring(0.18f, 0.3f), Ring(0.19f, 0.74f), Ring(0.15f, 0.95f), Ring(0f, 1.02f));
        if (caster)
        {
            if (look.Has(Extras.Backpack))
                mesh.Box(BackpackCentre, BackpackSize);
            return;
        }

        if (look.Has(Extras.Stripes))
        {
            Trunk(look.Accent, Ring(0.187f, 0.14f), Ring(0.186f, 0.29f));
            Trunk(look.Accent, Ring(0.189f, 0.45f), Ring(0.192f, 0.6f));
        }

        if (look.Has(Extras.Jacket))
            mesh.Paint(White)
                .ExtrudeZ([Front(-0.075f, 0.93f).XY(), Front(0.075f, 0.93f).XY(), Front(0f, 0.15f).XY()], 0f, Front(0f, 0f, 0.005f).Z);
        if (look.Has(Extras.Tie))
            mesh.Paint(look.Accent).Beam(Front(0f, 0.9f, 0.004f), Front(0f, 0.35f, 0.008f), 0.04f * body.Bulk, 0.02f);
        if (look.Has(Extras.Apron))
            mesh.Paint(look.Accent).BoxBetween(Front(-0.11f, -0.55f, -0.03f), Front(0.11f, 0.66f, 0.008f));
        if (look.Has(Extras.Scarf))
        {
            Trunk(look.Accent, Ring(0.13f, 0.88f), Ring(0.155f, 0.98f), Ring(0.1f, 1.09f));
            mesh.Beam(Front(0.05f, 0.95f, -0.02f), Front(0.07f, 0.4f, 0.005f), 0.07f, 0.03f);
        }

        if (look.Has(Extras.Backpack))
            Backpack();
    }

    private Vector3 BackpackCentre => Front(0f, 0.42f, 0.045f) * new Vector3(1f, 1f, -1f);
    private Vector3 BackpackSize => new(0.29f * body.Bulk, Torso * 0.9f, 0.14f);

    private void Backpack()
    {
        Vector3 back = BackpackCentre;
        // Its bevels are wide enough to round its outline well beyond where a plain figure takes over.
        mesh.Paint(look.Accent).BevelBox(back, BackpackSize, 0.045f);
        mesh.BothSides(() => mesh.Beam(Front(0.11f, 0.1f, -0.022f), Front(0.1f, 0.86f, -0.02f), 0.035f, 0.03f));
        mesh.Paint(Color.Hex(look.Accent).Shaded(0.75f))
            .Box(back - new Vector3(0f, Torso * 0.14f, 0.07f), new Vector3(0.15f, Torso * 0.3f, 0.04f));
    }

    private void Limbs(Bone thigh, Bone arm)
    {
        (Vector3[] leg, Vector3[] reach) = (body.Leg, body.Arm);
        uint calf = look.Legs == Legwear.Trousers ? look.Bottom : look.Skin;
        Shape(thigh, () => Segment(look.Bottom, leg[0], leg[1], 0.088f,
            look.Legs switch { Legwear.Skirt => 0.125f, Legwear.Shorts => 0.08f, _ => 0.068f }));
        Shape(thigh + 1, () => Segment(calf, leg[1], leg[2], calf == look.Skin ? 0.058f : 0.067f, calf == look.Skin ? 0.043f : 0.056f));
        Shape(thigh + 2, () => Rounded(
            mesh.Paint(look.Shoes),
            new Vector3(leg[2].X, body.Ankle * 0.55f, 0.045f * body.Scale),
            new Vector3(0.125f * body.Bulk, body.Ankle * 1.1f, 0.25f * body.Scale),
            0.03f));

        Shape(arm, () => Segment(look.Top, reach[0], reach[1], 0.06f, 0.052f));
        Shape(arm + 1, () => Segment(look.Has(Extras.ShortSleeves) ? look.Skin : look.Top, reach[1], reach[2], 0.047f, 0.04f));
        Shape(arm + 2, () =>
            mesh.Paint(look.Skin).Ellipsoid(reach[2] + Vector3.Down * 0.035f, new Vector3(0.042f, 0.06f, 0.05f) * body.Bulk, Sides(6)));
    }

    /// <summary>A tapering piece of limb, domed at the top so that the joint stays closed as it bends.</summary>
    private void Segment(uint color, Vector3 top, Vector3 bottom, float topRadius, float bottomRadius)
    {
        (float upper, float lower, float length) = (topRadius * body.Bulk, bottomRadius * body.Bulk, top.Y - bottom.Y);
        using (mesh.At(bottom))
        {
            // A shadow's joint needs only a point at the top to stay closed.
            Vector2[] profile = caster
                ? [new(0f, -0.02f), new(lower, -0.01f), new(upper, length), new(0f, length + upper * 0.9f)]
                : [new(0f, -0.02f), new(lower, -0.01f), new(upper, length), new(upper * 0.7f, length + upper * 0.7f),
                    new(0f, length + upper * 0.9f)];
            mesh.Paint(color).Lathe(profile, sides: Sides(7), crease: 65f);
        }
    }

    private void Bag()
    {
        Vector3 hand = body.Arm[2] * new Vector3(-1f, 1f, 1f);
        Rounded(mesh.Paint(look.Accent), hand + new Vector3(-0.01f, -0.24f, 0f), new Vector3(0.09f, 0.24f, 0.32f), 0.02f);
        if (!caster)
            mesh.Paint(Dark).Box(hand + new Vector3(-0.01f, -0.1f, 0f), new Vector3(0.02f, 0.07f, 0.12f));
    }
}
