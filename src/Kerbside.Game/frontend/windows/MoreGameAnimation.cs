using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.UI.Animations;

namespace Kerbside.Game.Frontend.Windows;

/// <summary>The more-games button's two faces. While the list of games is ready, it plays a short animation every so often.</summary>
public sealed class MoreGameAnimation : Behaviour
{
    /// <summary>How long an animation that repeats is waited for.</summary>
    private const float RepeatingSeconds = 0.5f;

    public required SceneObject hasObject, noObject;
    public float timeDuration;
    public required UiAnimation yoAnimation;
    public float timer;
    public bool isPlaying;

    /// <summary>Shown after each animation.</summary>
    public string uitweenname = "quimboShake";

    public void EndPlayAnimation()
    {
        (timer, isPlaying) = (0f, false);
        UITween.ShowTween(uitweenname);
    }

    protected override void Started() => timer = timeDuration;

    protected override void Frame()
    {
        bool ready = TazmoMoreGamesList.Instance.readyToShow;
        hasObject.SetActive(ready);
        noObject.SetActive(!ready);
        if (!ready)
            return;
        timer += Clock.RealDelta;
        if (isPlaying || timer <= timeDuration)
            return;
        isPlaying = true;
        bool repeats = yoAnimation.loop != 0;
        yoAnimation.PlayOnce(repeats ? null : EndPlayAnimation);
        if (repeats)
            Tween.After(RepeatingSeconds, EndPlayAnimation).For(this);
    }
}
