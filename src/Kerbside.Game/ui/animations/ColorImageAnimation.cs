/*
 * Counts down real time and, at the end of each interval, gives the graphic the next colour,
 * wrapping round the list.
 */
namespace Kerbside.Game.UI.Animations;

/// <summary>Steps a graphic through a list of colours in real time.</summary>
public sealed class ColorImageAnimation : Behaviour
{
    public Graphic? item;
    public float timeInterval = 1f;
    public List<Color> colors = [];

    private float timeIntervalLeft;
    private int nowColorIndex = -1;

    protected override void Frame()
    {
        // The countdown comes last, so it stands still without colours or a live item.
        if (colors.Count == 0 || !item.IsAlive() || (timeIntervalLeft -= Clock.RealDelta) > 0f)
            return;

        (timeIntervalLeft, nowColorIndex) = (timeInterval, (nowColorIndex + 1) % colors.Count);
        item.Color = colors[nowColorIndex];
    }
}
