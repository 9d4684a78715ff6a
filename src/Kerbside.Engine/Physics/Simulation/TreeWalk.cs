using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>
/// The colliders of a tree whose boxes meet a region, found as the tree's own query finds them and in the same order: a node's
/// children are taken right first, and a branch is entered where its expanded box is not disjoint from the region's. The query
/// runs on every ray and every step of every body, and this walk spares it a shared stack, a call through an interface for each
/// leaf and the copying of whole nodes.
/// </summary>
internal static class TreeWalk
{
    /// <summary>Deeper than any balanced tree of a city's colliders; a deeper one is walked with a stack on the heap.</summary>
    private const int StackDepth = 64;

    /// <summary>Adds to <paramref name="found"/> the colliders whose tree box and own bounds both meet the region.</summary>
    public static void Collect(DynamicTree tree, Bounds region, List<ColliderProxy> found)
    {
        int root = tree.Root;
        if (root == DynamicTree.NullNode)
            return;

        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        Vector128<float> min = region.Min.AsVector128(), max = region.Max.AsVector128();

        // Each node taken off the stack puts back at most two, so it never holds more than one more than the tree is high.
        int height = nodes[root].Height + 2;
        Span<int> stack = height <= StackDepth ? stackalloc int[StackDepth] : new int[height];
        int count = 0;
        stack[count++] = root;
        while (count > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[stack[--count]];
            if (node.IsLeaf)
            {
                // A collider's tree box always holds its bounds, so bounds that meet the region settle it.
                if (node.Proxy is ColliderProxy proxy && proxy.Bounds.Overlaps(region))
                    found.Add(proxy);
                continue;
            }

            if (Meets(nodes[node.Left].ExpandedBox, min, max))
                stack[count++] = node.Left;
            if (Meets(nodes[node.Right].ExpandedBox, min, max))
                stack[count++] = node.Right;
        }
    }

    /// <summary>
    /// The tree's own test of a branch, not disjoint on any of the three axes, made in place: its box is the lower corner and then the
    /// upper, each padded to four floats, and the library's test is not inlined here. The index's tests hold it to the query's answers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Meets(in TreeBox branch, Vector128<float> min, Vector128<float> max)
    {
        ref readonly Vector128<float> low = ref Unsafe.As<TreeBox, Vector128<float>>(ref Unsafe.AsRef(in branch));
        Vector128<float> high = Unsafe.Add(ref Unsafe.AsRef(in low), 1);
        Vector128<float> apart = Vector128.LessThan(high, min) | Vector128.LessThan(max, low);
        return (apart.ExtractMostSignificantBits() & 0b111) == 0;
    }
}
