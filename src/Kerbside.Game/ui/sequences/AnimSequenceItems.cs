namespace Kerbside.Game.UI.Sequences;

/// <summary>A step of an <see cref="AnimtionSequence"/>. An empty one is skipped.</summary>
public sealed class AnimSequenceItems : ICopiedWithOwner
{
    public List<AnimSequenceItem> animSequenceItem = [];
}
