namespace Kerbside.Game.UI.Sequences;

/// <summary>An element of an <see cref="AnimtionSequence"/>. Its step lasts until its routine has ended.</summary>
public class AnimSequenceItem : Behaviour
{
    public virtual IEnumerable<Wait> Show() => [Wait.NextFrame];

    public virtual IEnumerable<Wait> Hide() => [Wait.NextFrame];
}
