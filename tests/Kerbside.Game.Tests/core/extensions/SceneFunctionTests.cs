/*
 * Exercises the list and scene helpers of QuorinMethod: adding and removing, destroying, searching
 * a hierarchy, tagging, paths and the sorting of children. Each test gets its own host and a small
 * tree, Top with the children b, a and C, whose order of creation differs from their order by
 * name. The host field is declared before the tree, so it is running when the first object is
 * made.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;
using static Kerbside.Game.Core.Extensions.QuorinMethod;

namespace Kerbside.Game.Tests;

public sealed class SceneFunctionTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SceneObject top = new("Top"), b, a, c;

    public SceneFunctionTests() => (b, a, c) = (top.Child("b"), top.Child("a"), top.Child("C"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lists_add_once_or_always_and_remove_first_occurrences()
    {
        List<object> list = ArrayTOList<object>([1]);
        // Items added in the same call count as present too: 1 is there already, the first 2 goes
        // in and the second does not, which leaves [1, 2].
        list.AddRangeToListWithUniqueCheckInherit([1, 2, 2]);
        list.AddToListWithUniqueCheckInherit(2);
        list.AddRangeToListInherit([3, 1, 2, 3, 4, 5]);
        Assert.Equal([1, 2, 3, 1, 2, 3, 4, 5], list);

        // Each removal takes the first match only. Removing 1, 2 and 3 strips the front and leaves
        // [1, 2, 3, 4, 5], 9 is absent and ignored, and 4 goes last.
        list.RemoveListElement(1);
        list.RemoveListElementInherit(2);
        list.RemoveRangeListElementInherit([3, 9]);
        RemoveRangeToListInherit(list, [4]);
        Assert.Equal([1, 2, 3, 5], list);
        // The list is its own argument here, so the helper must cope with a source that shrinks
        // while it removes.
        list.RemoveRangeListElement(list);
        Assert.Empty(list);
    }

    [Fact]
    public void Destroyed_elements_stay_listed_until_a_clean_up_after_the_frame()
    {
        // before keeps hold of the old array, to show that the helper puts a shorter one in its
        // place and leaves the old one at its length of 2.
        SceneObject?[] array = [null, a], before = array;
        List<SceneObject> objects = [b];
        List<Light> lights = [c.Add<Light>()];
        ClearListItem(ref array);
        ClearListItem(objects);
        ClearListItemGameObject(lights);
        // The null entry is dropped and logged, while the objects just destroyed are still listed,
        // since destruction takes effect only at the end of the frame.
        Assert.Equal((1, 2, 1, 1), (array.Length, before.Length, objects.Count, lights.Count));
        Assert.Equal(["Destroy Target Object is NULL"], host.Errors);

        host.Step();
        objects.ClearNullItem();
        Assert.Empty(objects);
        Assert.Empty(top.Transform.Children);
    }

    [Fact]
    public void Objects_are_sorted_by_name_and_their_components_share_their_id()
    {
        List<SceneObject> list = [b, a, c];
        SceneObject[] array = [.. list];
        SortByName(list, decrease: false);
        SortByName(array, decrease: true);
        // Case is ignored: C follows b, whereas an ordinal comparison would put the capital first.
        Assert.Equal([a, b, c, c, b, a], [.. list, .. array]);
        // The light on a and a itself have the same id, which is listed once.
        Assert.Equal([a.Id, b.Id], GetObjectIds([a.Add<Light>(), b, a]));
        Assert.Equal([b.Id, a.Id, c.Id], GetChildObjectIds(top.Transform, top.Transform));
    }

    [Fact]
    public void Searches_take_one_component_an_object_and_stop_at_inactive_ones_unless_told()
    {
        SceneObject deep = b.Child("deep");
        Light[] lights = Array.ConvertAll([top, deep, a], holder => holder.Add<Light>());
        // A second light on the same object, which the searches must leave out because they take
        // one component an object.
        a.Add<Light>();
        b.SetActive(false);

        Assert.Equal([lights[0], lights[2]], GetComponentsInChildren(top, "Light", includeInactive: false));
        Assert.Equal(lights, GetComponentsInChildren<Light>(top, includeInactive: true));
        Assert.Null(GetComponentInChildren(b, "Light", includeInactive: false));
        Assert.Same(lights[1], GetComponentInChildren<Light>(b, includeInactive: true));
        // The search upwards lists the nearest first: deep, then Top, as b has no light.
        Assert.Equal([lights[1], lights[0]], GetComponentsInParent(deep, "Light", includeInactive: true));
        // deep lies below the inactive b, and the search gives up there, so even the light on the
        // active Top is not found.
        Assert.Empty(GetComponentsInParent<Light>(deep, includeInactive: false));
        Assert.Same(lights[0], GetComponentInParent<Light>(c, includeInactive: false));
        Assert.Null(GetComponentInParent(c, "", includeInactive: false));
        Assert.Equal(["is NUll"], host.Errors);
    }

    [Fact]
    public void A_subtree_is_tagged_layered_counted_and_named_by_its_path()
    {
        a.SetActive(false);
        SetGameObjectTag(top, GameTags.Fire, includeChild: true);
        SetGameObjectLayer(top, GameLayers.Water, includeChild: false);
        Assert.Equal((GameTags.Fire, true, false), (a.Tag, top.IsLayer("Water"), a.IsInLayerMask(GameLayerMask.Water)));
        Assert.Equal((true, false), (top.Transform.HasChildNode(a.Transform), a.Transform.HasChildNode(top.Transform)));
        // With true the path starts at the root. With false the root is left out, unless it is the
        // object asked about.
        Assert.Equal(["Top/a", "a", "Top"], [GetPath(a.Transform, true), GetPath(a.Transform, false), GetPath(top.Transform, false)]);

        top.RenameWithChildCount();
        top.Child("d");
        // The second call must replace the old count, giving Top:4 and not Top:3:4.
        top.RenameWithChildCount();
        Assert.Equal("Top:4", top.Name);
    }

    [Fact]
    public void Each_comparison_orders_the_children_by_its_own_measure()
    {
        (b.Transform.Position, a.Transform.Position, c.Transform.Position) = (new(3, 1, 2), new(2, 3, 1), new(1, 2, 3));
        // Afterwards a is at (3, 1, 2), b at (2, 3, 1) and C at (1, 2, 3), so each axis gives an
        // order of its own.
        SwapPosition(a.Transform, b.Transform, localPosition: true);
        foreach (Transform child in top.Transform.Children)
            child.LocalScale = child.LocalPosition;
        // Mirrors the parent, which negates the world positions and leaves the local ones alone.
        // The world order on each axis is thus the reverse of the local one: abC against Cba on X.
        top.Transform.LocalScale = -Vector3.One;

        string Sorted(Comparison<Transform> comparison)
        {
            SortChildSibiling(top.Transform, comparison);
            return string.Concat(top.Transform.Children.Select(child => child.Owner.Name));
        }

        // Each sort starts from the order the one before it left, which is why
        // SibilingIncreaseComparison repeats the Cab made by the decreasing sort.
        string Orders(params Comparison<Transform>[] comparisons) => string.Join(' ', comparisons.Select(Sorted));

        Assert.Equal("Cab Cab baC", Orders(SibilingDecreaseComparison, SibilingIncreaseComparison, InstanceIDIncreaseComparison));
        Assert.Equal("abC bCa Cab", Orders(PositionIncreaseComparisonX, PositionIncreaseComparisonY, PositionIncreaseComparisonZ));
        Assert.Equal(
            "Cba aCb baC", Orders(LocalPositionIncreaseComparisonX, LocalPositionIncreaseComparisonY, LocalPositionIncreaseComparisonZ));
        Assert.Equal("Cba aCb baC", Orders(LocalScaleIncreaseComparisonX, LocalScaleIncreaseComparisonY, LocalScaleIncreaseComparisonZ));
    }

    [Fact]
    public void Sorting_children_at_random_shuffles_them_and_loses_none()
    {
        List<Transform> children = [.. Enumerable.Range(0, 200).Select(index => a.Child($"{index}").Transform)];
        // Random answers need not agree with one another, so the sort must survive a comparison
        // that contradicts itself; twenty rounds give it many chances to fail.
        for (int round = 0; round < 20; round++)
            SortChildSibiling(a.Transform, RandomComparison);

        Assert.NotEqual(children, a.Transform.Children);
        // Getting 0 to 199 back in their first order shows that digits in names are compared as
        // numbers, since plain text order would put 10 before 2.
        SortChildSibiling(a.Transform, NameIncreaseComparison);
        Assert.Equal(children, a.Transform.Children);
    }
}
