namespace Kerbside.Engine.UI;

/// <summary>
/// Finds room for rectangles in a strip of a given width, from the top down: each goes where it can lie highest, on the outline
/// that those before it leave. Shelves of one height each left most of a strip empty when lettering and icons of many sizes
/// came together.
/// </summary>
internal sealed class Skyline(int width)
{
    /// <summary>Where the outline steps, left to right: from each X on, to the next one's, the strip is taken down to Y.</summary>
    private readonly List<(int X, int Y)> steps = new(256);

    public void Clear()
    {
        steps.Clear();
        steps.Add((0, 0));
    }

    /// <returns>The top left corner of the room, or none where the rectangle does not fit above <paramref name="depth"/>.</returns>
    public (int X, int Y)? Reserve(int across, int down, int depth)
    {
        (int first, int top) = (-1, int.MaxValue);
        for (int i = 0; i < steps.Count && steps[i].X + across <= width; i++)
        {
            int y = 0;
            for (int j = i; j < steps.Count && steps[j].X < steps[i].X + across; j++)
                y = Math.Max(y, steps[j].Y);
            if (y < top && y + down <= depth)
                (first, top) = (i, y);
        }

        if (first < 0)
            return null;

        // The steps under the new rectangle give way to its bottom edge; the outline under its right end goes on after it.
        int x = steps[first].X, end = x + across, last = first;
        while (last + 1 < steps.Count && steps[last + 1].X < end)
            last++;
        int after = steps[last].Y;
        bool resumes = end < width && (last + 1 == steps.Count || steps[last + 1].X > end);
        steps.RemoveRange(first, last - first + 1);
        steps.Insert(first, (x, top + down));
        if (resumes)
            steps.Insert(first + 1, (end, after));
        if (first + 1 < steps.Count && steps[first + 1].Y == top + down)
            steps.RemoveAt(first + 1);
        if (first > 0 && steps[first - 1].Y == top + down)
            steps.RemoveAt(first);

        return (x, top);
    }
}
