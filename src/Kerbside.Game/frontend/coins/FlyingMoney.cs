namespace Kerbside.Game.Frontend.Money;

/// <summary>Coins that rise, fly to the scene's <see cref="FinalPosition"/> if it has one, and fade, all in real time.</summary>
public sealed class FlyingMoney : Behaviour
{
    private const float UsualFadeShare = 0.1f;

    /// <summary>What is copied, normally inactive.</summary>
    public SceneObject? targetText;

    public float animTime = 2f;
    public float moveUpDistance = 20f;

    /// <summary>The shares of <see cref="animTime"/> for the rise and the fade. The flight has the rest.</summary>
    public float moveUpTimePecent = 0.4f, disappearTimepesent = UsualFadeShare;

    public Ease loopType = Ease.OutExpo;

    /// <summary>The copy of the latest flight.</summary>
    public SceneObject? _targetObj { get; private set; }

    public void PlayAnim()
    {
        if (!targetText.IsAlive())
            return;
        SceneObject copy = _targetObj = targetText.Copy(targetText.Transform.Parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        copy.Transform.TweenPosition(copy.Transform.Position + Vector3.Up * moveUpDistance, animTime * moveUpTimePecent).RealTime()
            .OnComplete(() => Fly(copy));
    }

    private void Fly(SceneObject copy)
    {
        if (SceneGraph.Find<FinalPosition>() is not { } goal)
        {
            Fade(copy);
            return;
        }

        copy.Transform.SetParent(goal);
        copy.Transform.TweenPosition(goal.Transform.Position, animTime * (1f - moveUpTimePecent - disappearTimepesent))
            .Ease(loopType).RealTime().OnComplete(() => Fade(copy));
    }

    private void Fade(SceneObject copy)
    {
        float share = copy.Get<CanvasGroup>() is null ? UsualFadeShare : disappearTimepesent;
        copy.GetOrAdd<CanvasGroup>().TweenAlpha(0f, animTime * share).RealTime().OnComplete(copy.Destroy);
    }
}
