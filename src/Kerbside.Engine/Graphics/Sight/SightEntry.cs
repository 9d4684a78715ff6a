namespace Kerbside.Engine.Graphics;

/// <summary>A mesh renderer as <see cref="SightIndex"/> keeps it: its slot in the walk of the running renderers, and where it lies.</summary>
internal sealed class SightEntry(MeshRenderer renderer, SightIndex index) : IPoseWatcher
{
    public MeshRenderer Renderer { get; } = renderer;

    /// <summary>Its place among the running renderers when the index last met it there.</summary>
    public int Slot { get; set; } = -1;

    /// <summary>The squares of the plan that it was filed under; none while it is not filed by place.</summary>
    public (int X0, int Z0, int X1, int Z1)? Squares { get; set; }

    /// <summary>It has moved or changed its mesh since it was filed, and is looked at in every search from then on.</summary>
    public bool Loose { get; set; }

    /// <summary>The search that last took it, so that one filed under several squares is taken once.</summary>
    public int Taken { get; set; }

    /// <summary>Another renderer on the same object, which hears of the object's moves through this one.</summary>
    public SightEntry? Next { get; set; }

    public void PoseChanged()
    {
        if (!Loose && Squares is not null)
            index.Loosen(this);
        Next?.PoseChanged();
    }
}
