namespace Kerbside.Engine.UI;

/// <summary>Something that places or sizes rectangles once a frame, just before they are drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Does the work now.</summary>
    public abstract void Arrange();

    protected override void BecameEnabled() => Running<Layout>.All.Add(this);

    protected override void BecameDisabled() => Running<Layout>.All.Remove(this);
}
