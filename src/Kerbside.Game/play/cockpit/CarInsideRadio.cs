/*
 * Swings each bar between a random trough and a random peak with an endless tween, until StopPlay
 * lets it sink to nothing. Both use Resize, which kills the bar's running tween first.
 */
namespace Kerbside.Game.Play.Cockpit;

/// <summary>The equaliser bars of the radio in the cab.</summary>
public sealed class CarInsideRadio : Behaviour
{
    private const float BarWidth = 15f, FallSeconds = 0.5f, QuickestBeat = 0.3f, SlowestBeat = 0.5f;
    private const int HighestTrough = 29, LowestPeak = 50, HighestPeak = 112;

    public UiRect[] bars = [];

    public void StartPlay()
    {
        foreach (UiRect bar in bars)
        {
            // This size is the trough that the yoyo returns to; 29 at most against 50 at least
            // keeps every bar moving.
            bar.SizeDelta = new Vector2(BarWidth, Rng.Range(0, HighestTrough + 1));
            Resize(bar, Rng.Range(LowestPeak, HighestPeak + 1), Rng.Range(QuickestBeat, SlowestBeat))
                .Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
        }
    }

    public void StopPlay()
    {
        foreach (UiRect bar in bars)
            Resize(bar, 0f, FallSeconds);
    }

    private static Tween Resize(UiRect bar, float height, float seconds)
    {
        bar.KillTweens();
        return Tween.To(() => bar.SizeDelta, size => bar.SizeDelta = size, new Vector2(BarWidth, height), seconds).For(bar);
    }
}
