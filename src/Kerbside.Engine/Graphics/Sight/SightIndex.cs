using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// The running mesh renderers by place, for lines of sight, which ask twenty times a second for the few whose bounds reach a small box
/// and would otherwise look at every renderer of the city. Those that stand still are filed under the squares of the plan that their
/// bounds cover; one that moves or changes its mesh is told by its transform or its mesh, and is taken by every search from then on,
/// as are those of kinds whose bounds may change without either. A search gives everything whose bounds could reach the box, in the
/// order of <see cref="Running{T}"/>, so that sifting it gives what sifting all the running renderers would.
/// </summary>
internal sealed class SightIndex
{
    private const float Square = 32f;

    /// <summary>A renderer that would be filed under more squares than this is taken by every search instead.</summary>
    private const int MostSquares = 64;

    private readonly Dictionary<(int X, int Z), List<MeshRenderer>> squares = [];
    private readonly List<MeshRenderer> loose = new(256), loosened = new(64), found = new(256);
    private int slotsSeen, closingsSeen = -1, search;

    /// <summary>
    /// The running renderers that could reach into <paramref name="reach"/>, in the order of the walk of them; the list is reused by
    /// the next search.
    /// </summary>
    public List<MeshRenderer> Near(Bounds reach)
    {
        Roster<Renderer> running = Running<Renderer>.All;
        CatchUp(running);
        found.Clear();
        search++;
        foreach (MeshRenderer renderer in loose)
            Take(running, renderer);

        (int x0, int z0, int x1, int z1) = SquaresOf(reach);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                if (!squares.TryGetValue((x, z), out List<MeshRenderer>? filed))
                    continue;
                foreach (MeshRenderer renderer in filed)
                    Take(running, renderer);
            }
        }

        CollectionsMarshal.AsSpan(found).Sort(static (a, b) => a.Sight.Slot.CompareTo(b.Sight.Slot));
        return found;
    }

    /// <summary>Told by a renderer that has moved or changed its mesh: it leaves its squares at the next search.</summary>
    public void Loosen(MeshRenderer renderer)
    {
        ref SightEntry entry = ref renderer.Sight;
        if (entry.Loose || entry.Squares is null)
            return;

        entry.Loose = true;
        loosened.Add(renderer);
    }

    /// <summary>Only those still running in the slot that the entry holds: a renderer that has left and come back has a new one.</summary>
    private void Take(Roster<Renderer> running, MeshRenderer renderer)
    {
        ref SightEntry entry = ref renderer.Sight;
        if (entry.Taken == search || entry.Slot >= running.Slots || running.InSlot(entry.Slot) != renderer)
            return;

        entry.Taken = search;
        found.Add(renderer);
    }

    /// <summary>Files the renderers that have joined since the last search, and takes out of their squares those that have moved.</summary>
    private void CatchUp(Roster<Renderer> running)
    {
        if (running.Closings != closingsSeen)
        {
            // The members have new slots: every one is filed again.
            foreach (List<MeshRenderer> filed in squares.Values)
                filed.Clear();
            loose.Clear();
            loosened.Clear();
            (slotsSeen, closingsSeen) = (0, running.Closings);
        }

        foreach (MeshRenderer renderer in loosened)
            Unfile(renderer, keepLoose: true);
        loosened.Clear();

        for (; slotsSeen < running.Slots; slotsSeen++)
        {
            if (running.InSlot(slotsSeen) is MeshRenderer { } renderer and not JointedMeshRenderer)
                File(renderer, slotsSeen);
        }
    }

    private void File(MeshRenderer renderer, int slot)
    {
        ref SightEntry entry = ref renderer.Sight;
        if (entry.Index is null)
            Watch(renderer);
        Unfile(renderer, keepLoose: false);
        entry.Slot = slot;

        // Only a plain mesh renderer's bounds follow from its mesh and its pose alone.
        (int x0, int z0, int x1, int z1) = SquaresOf(renderer.WorldBounds);
        if (entry.Loose || renderer.GetType() != typeof(MeshRenderer) || (long)(x1 - x0 + 1) * (z1 - z0 + 1) > MostSquares)
        {
            entry.Loose = true;
            loose.Add(renderer);
            return;
        }

        entry.Squares = (x0, z0, x1, z1);
        for (int x = x0; x <= x1; x++)
        {
            for (int z = z0; z <= z1; z++)
            {
                if (!squares.TryGetValue((x, z), out List<MeshRenderer>? filed))
                    squares[(x, z)] = filed = [];
                filed.Add(renderer);
            }
        }
    }

    /// <summary>Takes the entry out of its squares, and out of the loose ones unless it is to stay there.</summary>
    private void Unfile(MeshRenderer renderer, bool keepLoose)
    {
        ref SightEntry entry = ref renderer.Sight;
        if (entry.Squares is (int x0, int z0, int x1, int z1))
        {
            for (int x = x0; x <= x1; x++)
            {
                for (int z = z0; z <= z1; z++)
                    squares[(x, z)].Remove(renderer);
            }

            entry.Squares = null;
            if (keepLoose)
                loose.Add(renderer);
        }
        else if (!keepLoose && entry.Loose)
        {
            loose.Remove(renderer);
        }
    }

    /// <summary>Once for the renderer's life: it is heard by its transform from then on.</summary>
    private void Watch(MeshRenderer renderer)
    {
        renderer.Sight.Index = this;
        Transform transform = renderer.Transform;
        if (transform.Watcher is MeshRenderer first)
        {
            while (first.Sight.Next is { } next)
                first = next;
            first.Sight.Next = renderer;
        }
        else
        {
            transform.Watcher = renderer;
        }
    }

    private static (int X0, int Z0, int X1, int Z1) SquaresOf(Bounds bounds) =>
        (Floor(bounds.Min.X), Floor(bounds.Min.Z), Floor(bounds.Max.X), Floor(bounds.Max.Z));

    private static int Floor(float at) => (int)Math.Clamp(MathF.Floor(at / Square), -1e6f, 1e6f);
}
