namespace Kerbside.Game.Frontend.Money;

/// <summary>A reward caption that rises and fades, in real time. Each play has its own copy, so plays may overlap.</summary>
public sealed class GetRewardAnim : Behaviour
{
    private const float RisingShare = 0.8f;

    /// <summary>The caption to copy, normally inactive. The caller writes its text first.</summary>
    public SceneObject? targetText;
    public float animTime = 2f;
    public float moveOffset = 40f;

    protected override void Started()
    {
        if (targetText.IsAlive())
            targetText.PrepareCopying(targetText.Transform.Parent);
    }

    public void PlayAnim()
    {
        if (!targetText.IsAlive())
            return;

        SceneObject copy = targetText.Copy(targetText.Transform.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        copy.Transform.TweenLocalPosition(copy.Transform.LocalPosition + Vector3.Up * moveOffset, animTime * RisingShare).RealTime()
            .OnComplete(() => copy.GetOrAdd<CanvasGroup>().TweenAlpha(0f, animTime * (1f - RisingShare)).RealTime().OnComplete(copy.Destroy));
    }
}
