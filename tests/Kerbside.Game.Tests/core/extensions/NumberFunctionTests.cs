/*
 * Holds fixed the number helpers of QuorinMethod: exact float comparison, angle wrapping,
 * replacement of vector components and range checks. Many cases lie on a bound or just beyond it,
 * where a changed comparison would show.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tests;

public sealed class NumberFunctionTests
{
    /// <summary>
    /// No tolerance is applied, so 1.000001 already counts as larger. NaN is unequal to 1 yet
    /// compares as 0, so an order of 0 does not prove equality.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true, 0)]
    [InlineData(1f, 1.000001f, false, -1)]
    [InlineData(float.NaN, 1f, false, 0)]
    public void Floats_compare_exactly(float a, float b, bool equal, int order) =>
        Assert.Equal((equal, order), (QuorinMethod.FloatEqule(a, b), QuorinMethod.FloatCompare(a, b)));

    [Fact]
    public void Angles_wrap_and_components_are_replaced_one_at_a_time()
    {
        // Whole turns are added or taken away: 190 - 360 = -170, -190 + 360 = 170 and 540 - 720 =
        // -180. A half turn therefore comes out as -180, not 180.
        Assert.Equal(new Vector3(-170f, 170f, -180f), QuorinMethod.RepeatVectorBy180(new Vector3(190f, -190f, 540f)));
        Assert.Equal(new Vector2(1f, 2f), Vector2.Zero.CreateWithNewX(1f).CreateWithNewY(2f));
        Assert.Equal(new Vector3(1f, 2f, 3f), Vector3.Zero.CreateWithNewX(1f).CreateWithNewY(2f).CreateWithNewZ(3f));
        Assert.Equal(new Vector4(1f, 2f, 3f, 4f), Vector4.Zero.CreateWithNewX(1f).CreateWithNewY(2f).CreateWithNewZ(3f).CreateWithNewW(4f));
    }

    [Fact]
    public void Ranges_include_their_bounds_take_them_in_either_order_and_can_ignore_a_side()
    {
        Assert.True(QuorinMethod.isInRange(10f, new Vector2(10f, 0f)));
        Assert.False(QuorinMethod.isInRange(11f, 0f, 10f, ignoreMinLimit: true));
        Assert.True(QuorinMethod.isInRange(11f, 0f, 10f, ignoreMaxLimit: true));

        // Gives whole distances: 3 and 4 on the ground make 5, and the height of 12 makes that 13.
        var high = new Vector3(3f, 12f, 4f);
        Assert.Equal((true, 5f), (QuorinMethod.isInRange(high.XZ(), 5f, out float distance), distance));
        Assert.Equal((false, 13f), (QuorinMethod.isInRange(high, 5f, out distance, ignoreHeight: false), distance));
        Assert.True(QuorinMethod.isInRange(high, 5f, out _, ignoreHeight: true));
        // A range of 4 about zero admits X at 3 and Z at 4 but not Y at 12, so ignoreY decides.
        Assert.False(QuorinMethod.IsInRangeWithCheck(high, new Vector3(4f), Vector3.Zero, ignoreY: false));
        Assert.True(QuorinMethod.IsInRangeWithCheck(high, new Vector3(4f), Vector3.Zero, ignoreY: true));
    }

    [Fact]
    public void An_area_is_tested_in_its_own_space()
    {
        using var host = new TestHost();
        // Covers 0 to 10 along its own forward axis, which then turns to world right, so a point 9
        // to the right is inside and one 9 forward is not.
        BoxCollider bay = new SceneObject("Bay").Add(new BoxCollider { Center = Vector3.Forward * 5f, Size = new Vector3(2f, 2f, 10f) });
        bay.Transform.Forward = Vector3.Right;

        Assert.True(QuorinMethod.isInRangeArea(bay, Vector3.Right * 9f));
        Assert.False(QuorinMethod.isInRangeArea(bay, Vector3.Forward * 9f));
        Assert.False(QuorinMethod.isInRangeArea(null, Vector3.Zero));
        // 5 plus or minus half of 10 spans 0 to 10, so the sign of the size does not matter and
        // the bound counts.
        Assert.True(QuorinMethod.isInRangeArea(10f, centerOffset: 5f, size: -10f));
    }
}
