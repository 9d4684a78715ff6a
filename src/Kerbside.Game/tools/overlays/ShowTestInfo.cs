namespace Kerbside.Game.Tools.Overlays;

/// <summary>Frames a second, counted over each half second of real time.</summary>
public sealed class ShowTestInfo : Behaviour
{
    public const float fpsMeasurePeriod = 0.5f;
    public const string display = "{0} FPS";

    public Text? info;

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;
    private int m_CurrentFps;

    public int CurrentFps => m_CurrentFps;

    protected override void Started() => m_FpsNextPeriod = Clock.RealTime + fpsMeasurePeriod;

    protected override void Frame()
    {
        m_FpsAccumulator++;
        if (Clock.RealTime <= m_FpsNextPeriod)
            return;

        // The period moves on by its length, not to the clock, so after a stall it catches up over several frames.
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        m_FpsNextPeriod += fpsMeasurePeriod;
        info.OrNull()?.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, display, m_CurrentFps);
    }
}
