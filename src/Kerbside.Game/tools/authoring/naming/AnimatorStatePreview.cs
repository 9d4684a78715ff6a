using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Plays or fades into states of an animator by name, to look at its movements.</summary>
public sealed class AnimatorStatePreview : Behaviour
{
    public List<string> stateList = [];
    public List<AnimationState> animationClips = [];
    public Animator? targetAnimator;

    /// <summary>A setting for the callers of <see cref="CrossState"/>.</summary>
    public float crossfadeTime = 0.5f;

    [Operation]
    public void PlayState(string stateName) => targetAnimator?.Play(stateName);

    /// <param name="transitionDuration">A fraction of the length of the state that plays now.</param>
    [Operation]
    public void CrossState(string stateName, float transitionDuration) => targetAnimator?.CrossFadeNormalized(stateName, transitionDuration);

    public static string GetFileName(string source) => QuorinMethod.GetFullFileName(source);

    /// <summary>There is no selection outside an editor, so there is nothing to give.</summary>
    public static List<T> GetSelectedTypeObject<T>() => [];
}
