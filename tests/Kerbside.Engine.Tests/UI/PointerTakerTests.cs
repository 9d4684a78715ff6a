namespace Kerbside.Engine.Tests.UI;

public sealed class PointerTakerTests : UiFixture
{
    /// <summary>
    /// The pointer's search passes over a subtree that counts no graphic taking the pointer, so a count that fell short would hide a
    /// button: through graphics added, switched, destroyed alone or with their object, subtrees moved and copied, each transform's
    /// count must be what its subtree holds, and the search must find what a search of the whole tree finds.
    /// </summary>
    [Fact]
    public void Each_transform_counts_the_graphics_below_it_that_take_the_pointer_through_every_change_of_the_tree()
    {
        var random = new Random(11);
        List<UiRect> rects = [Root];
        for (int round = 0; round < 400; round++)
        {
            UiRect some = rects[random.Next(rects.Count)];
            switch (random.Next(8))
            {
                case 0 or 1:
                    Image added = Box(random.Next(10, 200), random.Next(10, 200), some);
                    added.UiRect.AnchoredPosition = new Vector2(random.Next(-300, 300), random.Next(-200, 200));
                    added.TakesPointer = random.Next(3) > 0;
                    rects.Add(added.UiRect);
                    break;
                case 2 when some.Get<Graphic>() is { } graphic:
                    graphic.TakesPointer = !graphic.TakesPointer;
                    break;
                case 3 when some != Root && some.Get<Graphic>() is { } graphic:
                    graphic.DestroyNow();
                    break;
                case 4 when some != Root:
                    some.Owner.DestroyNow();
                    break;
                case 5 when some != Root && rects[random.Next(rects.Count)] is var parent && !parent.IsWithin(some):
                    some.SetParent(parent);
                    break;
                case 6 when some != Root && rects.Count < 150:
                    rects.AddRange(some.Owner.Copy(some.Parent).GetAllInChildren<UiRect>(includeInactive: true));
                    break;
                default:
                    if (some != Root)
                        some.Owner.SetActive(!some.Owner.ActiveSelf);
                    break;
            }

            rects.RemoveAll(rect => !rect.IsAlive());
            foreach (UiRect rect in rects)
                Assert.Equal(Takers(rect), rect.PointerTakers);

            var pixel = new Vector2(random.Next(0, 1280), random.Next(0, 720));
            Assert.Same(Searched(Root, pixel), HitTest.TopAt(pixel));
        }
    }

    private static int Takers(Transform at) =>
        at.Owner.Components.Count(component => component is Graphic { TakesPointer: true }) + at.Children.Sum(Takers);

    /// <summary>The frontmost taker under the pixel, by a search of every element of the canvas.</summary>
    private static Graphic? Searched(Transform at, Vector2 pixel)
    {
        if (at.LocalScale.X == 0f || at.LocalScale.Y == 0f)
            return null;

        for (int i = at.Children.Count - 1; i >= 0; i--)
        {
            if (at.Children[i].Owner.ActiveSelf && Searched(at.Children[i], pixel) is { } hit)
                return hit;
        }

        return at.Owner.Components.OfType<Graphic>().FirstOrDefault() is { Enabled: true, TakesPointer: true } graphic
            && graphic.UiRect.ContainsScreenPoint(pixel) ? graphic : null;
    }
}
