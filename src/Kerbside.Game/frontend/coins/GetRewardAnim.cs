namespace Kerbside.Game.Frontend.Money;

/// <summary>
/// A reward caption that rises and fades, in real time. Each play has its own copy, so plays may overlap; a copy whose play is over
/// is kept for the next, since a gift in free drive plays one every few seconds and a copy built anew costs its whole caption.
/// </summary>
public sealed class GetRewardAnim : Behaviour
{
    private const float RisingShare = 0.8f;

    /// <summary>The caption to copy, normally inactive. The caller writes its text first.</summary>
    public SceneObject? targetText;
    public float animTime = 2f;
    public float moveOffset = 40f;

    private readonly Stack<SceneObject> spare = new();

    protected override void Started()
    {
        if (targetText.IsAlive())
            targetText.PrepareCopying(targetText.Transform.Parent);
    }

    public void PlayAnim()
    {
        if (!targetText.IsAlive())
            return;

        SceneObject copy = TakeCopy(targetText);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        copy.Transform.TweenLocalPosition(copy.Transform.LocalPosition + Vector3.Up * moveOffset, animTime * RisingShare).RealTime()
            .OnComplete(() => copy.GetOrAdd<CanvasGroup>().TweenAlpha(0f, animTime * (1f - RisingShare)).RealTime().OnComplete(() => PutAway(copy)));
    }

    private SceneObject TakeCopy(SceneObject caption)
    {
        while (spare.TryPop(out SceneObject? kept))
        {
            if (!kept.IsAlive() || kept.Transform.Parent != caption.Transform.Parent)
                continue;

            // As a new copy would be: where the caption is, fully opaque, with its wording and the parts it shows now.
            kept.Transform.LocalPosition = caption.Transform.LocalPosition;
            if (kept.Get<CanvasGroup>() is { } group)
                group.Alpha = caption.Get<CanvasGroup>()?.Alpha ?? 1f;
            Mirror(caption.Transform, kept.Transform);
            return kept;
        }

        return caption.Copy(caption.Transform.Parent);
    }

    private void PutAway(SceneObject copy)
    {
        copy.SetActive(false);
        spare.Push(copy);
    }

    /// <summary>What a caller changes on the caption before a play: its wording and which of its parts are shown.</summary>
    private static void Mirror(Transform caption, Transform copy)
    {
        if (caption.Get<Text>() is { } wording && copy.Get<Text>() is { } copied)
            copied.Value = wording.Value;
        for (int i = 0; i < caption.Children.Count && i < copy.Children.Count; i++)
        {
            copy.Children[i].Owner.SetActive(caption.Children[i].Owner.ActiveSelf);
            Mirror(caption.Children[i], copy.Children[i]);
        }
    }
}
