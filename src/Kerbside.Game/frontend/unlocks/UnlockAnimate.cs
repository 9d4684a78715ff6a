namespace Kerbside.Game.Frontend.Unlocks;

/// <summary>Pops two pictures, one just after the other, when the player picks something locked.</summary>
public sealed class UnlockAnimate : Behaviour
{
    private const float Stagger = 0.1f, PopSeconds = 0.5f;

    public required Transform[] list;

    /// <summary>The scales that the first two of the list began with.</summary>
    public Vector3 s1, s2;

    public void shake()
    {
        CallAfter(Play2, 0f);
        CallAfter(Play1, Stagger);
    }

    public void Play1() => Pop(list[0], s1);

    public void Play2() => Pop(list[1], s2);

    protected override void Started() => (s1, s2) = (list[0].LocalScale, list[1].LocalScale);

    private static void Pop(Transform picture, Vector3 scale)
    {
        picture.LocalScale = scale * 0.5f;
        picture.TweenScale(scale, PopSeconds).Ease(Ease.OutElastic);
    }
}
