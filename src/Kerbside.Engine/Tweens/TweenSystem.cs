/*
 * Steps the tweens in Playing after each frame and then drops the inactive ones, so Kill ends
 * matching tweens but leaves their removal to the next AfterFrame.
 */
namespace Kerbside.Engine.Tweens;

/// <summary>Advances the tweens in the order they were made.</summary>
internal sealed class TweenSystem : EngineSystem
{
    public static TweenSystem Current => Host.Current.System<TweenSystem>();

    public Roster<Tween> Playing { get; } = new();

    public void Kill<T>(Func<Tween, T, bool> matches, T argument)
    {
        foreach (Tween tween in Playing)
        {
            if (matches(tween, argument))
                tween.Kill();
        }
    }

    protected internal override void AfterFrame()
    {
        foreach (Tween tween in Playing)
        {
            try
            {
                // With a delta of zero the tween stands still, but the activity check below still
                // drops it if it was killed.
                if ((tween.InRealTime ? Clock.RealDelta : Clock.Delta) is var seconds and > 0f)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // A tween that throws is killed and logged here, so the others still advance.
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }

            if (!tween.IsActive)
                Playing.Remove(tween);
        }
    }
}
