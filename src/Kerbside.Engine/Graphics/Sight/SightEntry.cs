namespace Kerbside.Engine.Graphics;

/// <summary>
/// A mesh renderer as <see cref="SightIndex"/> keeps it, held in the renderer itself so that one met for the first time in the
/// middle of a drive costs the collector nothing.
/// </summary>
internal struct SightEntry
{
    /// <summary>The index that has met it; none until one has.</summary>
    public SightIndex? Index;

    /// <summary>Its place among the running renderers when the index last met it there.</summary>
    public int Slot;

    /// <summary>The squares of the plan that it was filed under; none while it is not filed by place.</summary>
    public (int X0, int Z0, int X1, int Z1)? Squares;

    /// <summary>It has moved or changed its mesh since it was filed, and is looked at in every search from then on.</summary>
    public bool Loose;

    /// <summary>The search that last took it, so that one filed under several squares is taken once.</summary>
    public int Taken;

    /// <summary>Another renderer on the same object, which hears of the object's moves through this one.</summary>
    public MeshRenderer? Next;
}
