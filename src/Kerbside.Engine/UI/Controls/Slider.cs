namespace Kerbside.Engine.UI;

/// <summary>A number between two limits, set by pressing or dragging along a track.</summary>
public sealed class Slider : TrackControl
{
    private float wanted;

    public float Min { get; set => Limit(ref field, value); }
    public float Max { get; set => Limit(ref field, value); } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public UiRect? FillRect { get; set; }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, Max));
        set
        {
            float before = Value;
            wanted = value;
            if (Value != before)
                Announce(Value);
        }
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    [NotCopied]
    public float Share
    {
        get => Scalar.InverseLerp(Min, Max, Value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    private protected override void Follow(float share) => Share = share;

    private protected override void ShowValue()
    {
        Span(FillRect, 0f, Share);
        Span(Handle, Share, Share);
    }

    private void Limit(ref float stored, float limit)
    {
        stored = limit;
        ShowValue();
    }
}
