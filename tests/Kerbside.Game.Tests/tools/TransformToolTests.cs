/*
 * Checks the components that adjust, ground, snap, anchor and store an object's transform. Objects
 * are mostly made under a parent turned 90 degrees about Z, so that local and world axes differ
 * and a mix-up of spaces shows in the result. A test sets a component's public fields, calls its
 * action directly and reads the transform back. Results that pass through rotations are rounded
 * before they are compared.
 */
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Game.Tests.Tools;

public sealed class TransformToolTests : IDisposable
{
    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly SceneObject parent = new("Parent", transform: null);

    public TransformToolTests() => parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Position cases start at zero. The object's own 90 degrees and the parent's add up to 180, so
    /// one step up along its own axis ends at -1 in world Y, while the same step in local or world
    /// space reads back as +1. Scale starts at one, so adding 1 gives 2, and a turn of 100
    /// multiplied by 2 gives 200.
    /// </summary>
    [Theory]
    [InlineData(TransformAdjustSpace.Local, TransformProperties.Position, TransformAdjustCalculation.Addition, "0 1 0", "0 1 0")]
    [InlineData(TransformAdjustSpace.Self, TransformProperties.Position, TransformAdjustCalculation.Addition, "0 1 0", "0 -1 0")]
    [InlineData(TransformAdjustSpace.World, TransformProperties.Position, TransformAdjustCalculation.Addition, "0 1 0", "0 1 0")]
    [InlineData(TransformAdjustSpace.World, TransformProperties.Position, TransformAdjustCalculation.SetValue, "1 2 3", "1 2 3")]
    [InlineData(TransformAdjustSpace.World, TransformProperties.Scale, TransformAdjustCalculation.Addition, "1 0 0", "scale 2 1 1")]
    [InlineData(TransformAdjustSpace.Local, TransformProperties.Scale, TransformAdjustCalculation.multiply, "3 1 2", "scale 3 1 2")]
    [InlineData(TransformAdjustSpace.Local, TransformProperties.Rotaition, TransformAdjustCalculation.multiply, "1 2 1", "turn 0 200 0")]
    public void Adjusting_works_in_the_space_that_is_asked_for(
        TransformAdjustSpace space, TransformProperties property, TransformAdjustCalculation calculation, string value, string after)
    {
        // Turned on its side within a parent that is turned the same way, so that it stands upside down.
        SceneObject thing = parent.Child("Thing", eulerAngles: property == TransformProperties.Rotaition ? new(0, 100, 0) : new(0, 0, 90));
        TransformAdjust adjust = thing.Add<TransformAdjust>();
        (adjust.targetSpace, adjust.targetProperties, adjust.targetCaculation, adjust.adjustValue) = (space, property, calculation, Vector(value));

        adjust.Adjust();

        // A leading word in the expected text picks the property to read. Three bare numbers mean
        // a position, read in local space for the Local case and in world space otherwise.
        string[] words = after.Split(' ');
        (Vector3 read, string expected) = words[0] switch
        {
            "scale" => (thing.Transform.LocalScale, string.Join(' ', words[1..])),
            "turn" => (thing.Transform.LocalEulerAngles, string.Join(' ', words[1..])),
            _ => (space == TransformAdjustSpace.Local ? thing.Transform.LocalPosition : thing.Transform.Position, after),
        };
        Assert.Equal(Vector(expected), Rounded(read));
    }

    [Fact]
    public void A_random_adjustment_stays_between_its_bounds()
    {
        TransformAdjustRandom random = parent.Child("Random").Add<TransformAdjustRandom>();
        (random.targetSpace, random.randomStartValue, random.randomEndValue) = (TransformAdjustSpace.Local, new(1, 0, -2), new(2, 0, -1));
        // A single draw could fall within the bounds by luck, hence twenty of them.
        for (int i = 0; i < 20; i++)
        {
            // Back to zero, so that no draw builds on the one before it and the position can be
            // held against the bounds.
            random.Transform.LocalPosition = default;
            random.RandomValue();
            Vector3 at = random.Transform.LocalPosition;
            // Both bounds of Y are 0, so it has to come out as exactly 0, and Z shows that
            // negative bounds work as well.
            Assert.True(at.X is >= 1 and <= 2 && at.Y == 0 && at.Z is >= -2 and <= -1, $"{at}");
        }
    }

    [Fact]
    public void The_lowest_vertex_is_stood_on_the_ground_through_an_adjuster_that_keeps_its_settings()
    {
        SceneObject lamp = new("Lamp");
        lamp.Transform.Position = new Vector3(0, 3, 0);
        // The lowest vertex is 0.5 below the pivot. With the pivot at 3 it hangs at a height of
        // 2.5.
        lamp.Add(new MeshRenderer { Mesh = new Mesh { Positions = [new(0, -0.5f, 0), new(0, 2, 0)], SubMeshes = [] } });
        PivotBottomOffset pivot = lamp.Add<PivotBottomOffset>();

        pivot.CaculateOffset();
        // The offset runs from the lowest vertex's local height to the object's world height: 3 -
        // (-0.5) = 3.5.
        Assert.Equal((3.5f, -0.5f), (pivot.offset, pivot.lowest));
        pivot.SetGroudPosition();
        Assert.Equal(0.5f, lamp.Transform.Position.Y, 5);
        // The move down of 2.5 went through a TransformAdjust on the lamp, which the test does not
        // add itself, and its settings can still be read afterwards.
        Assert.Equal((TransformAdjustSpace.World, new Vector3(0, -2.5f, 0)), (lamp.Require<TransformAdjust>().targetSpace, lamp.Require<TransformAdjust>().adjustValue));

        pivot.MoveOffset();
        // The offset is still the 3.5 worked out before the lamp was grounded, so 0.5 + 3.5 = 4.
        // Working it out again from the new position would give another height.
        Assert.Equal(4f, lamp.Transform.Position.Y, 5);
    }

    /// <summary>
    /// The value is counted in steps, rounded and scaled back: 7.4 / 2.5 = 2.96 becomes 3 steps, or
    /// 7.5. A step of 0 returns the value as it is, which also avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1f, 2f)]
    [InlineData(-2.5f, 1f, -2f)]
    [InlineData(2.6f, 1f, 3f)]
    [InlineData(-2.6f, 1f, -3f)]
    [InlineData(7f, 0f, 7f)]
    [InlineData(7.4f, 2.5f, 7.5f)]
    public void Values_snap_to_the_nearest_step_and_halves_toward_zero(float value, float unit, float snapped) =>
        Assert.Equal(snapped, SnapTransformValue.snapFloat(value, unit), 5);

    [Fact]
    public void Snapping_leaves_an_axis_without_a_step_alone()
    {
        SceneObject thing = parent.Child("Thing", new Vector3(1.2f, 3.7f, 0.4f), new Vector3(0, 44, 0));
        SnapTransformValue snap = thing.Add<SnapTransformValue>();
        (snap.localPositionSnapUnit, snap.localRotationSnapUnit) = (new(1, 0, 0.5f), new(0, 15, 0));
        snap.SnapValue();
        // X goes from 1.2 to 1, Y has no step and keeps 3.7, and Z is 0.8 of a step and goes up to
        // 0.5.
        Assert.Equal(new Vector3(1, 3.7f, 0.5f), Rounded(thing.Transform.LocalPosition));
        Assert.Equal(45f, thing.Transform.LocalEulerAngles.Y, 3);
    }

    [Fact]
    public void Anchoring_moves_the_object_and_leaves_its_children_in_place()
    {
        SceneObject thing = parent.Child("Thing", new Vector3(4, 2, 6));
        SceneObject child = thing.Child("Child", new Vector3(1, 1, 1));
        // Taken in world space before the move, because the child's local position has to change
        // for it to stay in place.
        Vector3 childBefore = child.Transform.Position;
        AnchorLocalPosition anchor = thing.Add<AnchorLocalPosition>();
        // The target is already filled in right after the component is added, without a call from
        // the test.
        Assert.Equal(new Vector3(4, 2, 6), anchor.targetPosition);
        anchor.anchorValue = new Vector3(1, 0, 1);

        anchor.SetToAnchorPositionWithoutChangeChildren();
        // The anchor value works as a factor per axis: 1 keeps X and Z, and 0 brings Y from 2 to
        // 0.
        Assert.Equal(new Vector3(4, 0, 6), thing.Transform.LocalPosition);
        Assert.Equal(Rounded(childBefore), Rounded(child.Transform.Position));
    }

    [Fact]
    public void A_saved_placement_is_put_back()
    {
        SceneObject thing = parent.Child("Thing", new Vector3(1, 2, 3), new Vector3(0, 30, 0));
        var info = new TransformInfo();
        info.SaveInfo(thing.Transform);
        // Moves the object away first, so that the comparison below holds only if the load really
        // restores it.
        thing.Transform.SetPose(default, Quaternion.Identity);
        info.LoadInfo(thing.Transform);
        Assert.Equal(Rounded(info.position), Rounded(thing.Transform.Position));
        Assert.Equal(Rounded(info.rotation), Rounded(thing.Transform.EulerAngles));
    }

    /// <summary>
    /// Reads three numbers parted by single spaces. Any other count gives the zero vector, while a
    /// part that is no number makes the parse throw.
    /// </summary>
    private static Vector3 Vector(string text) => text.Split(' ').Select(float.Parse).ToArray() is [var x, var y, var z] ? new(x, y, z) : default;

    /// <summary>
    /// Three decimals hide the small errors of rotation maths. Adding 0 turns a negative zero, left
    /// by rounding a tiny negative number, into a plain one.
    /// </summary>
    private static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f, MathF.Round(v.Z, 3) + 0f);
}
