namespace Kerbside.Game.Core.Flow;

/// <summary>Moves a marker and fills a bar by the loading screen's progress.</summary>
public sealed class LoadingPos : Behaviour
{
    public required Loading loadvulae;
    public required Image schledule;
    public UiRect? rectpos;

    /// <summary>The marker's anchored x at no progress and at full progress.</summary>
    public float MinPos, MaxPos;

    public void SetPos(float value)
    {
        rectpos?.AnchoredPosition = rectpos.AnchoredPosition with { X = float.Lerp(MinPos, MaxPos, value) };
        schledule.FillAmount = value;
    }

    /// <summary>Authoring: the marker stands at the start.</summary>
    public void GetCurrentPos() => MinPos = rectpos?.AnchoredPosition.X ?? MinPos;

    /// <summary>Authoring: the marker stands at the end.</summary>
    public void GetCurrentPos2() => MaxPos = rectpos?.AnchoredPosition.X ?? MaxPos;

    protected override void Frame() => SetPos(loadvulae.value);
}
