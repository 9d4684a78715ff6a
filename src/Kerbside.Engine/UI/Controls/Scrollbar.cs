namespace Kerbside.Engine.UI;

/// <summary>A handle that stands for the visible part of something longer, and moves it when dragged.</summary>
public sealed class Scrollbar : TrackControl
{
    private float grip;

    /// <summary>0 with the handle at the start of the track and 1 at its end.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Scalar.Clamp01(value);
            if (field != before)
                Announce(field);
        }
    }

    /// <summary>The share of the track that the handle takes.</summary>
    public float Size
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    private float Start => Value * (1f - Size);

    /// <summary>The handle stays under the finger where it was caught; a press beside it centres it there.</summary>
    private protected override void Grab(float share) => grip = share >= Start && share <= Start + Size ? share - Start : Size * 0.5f;

    private protected override void Follow(float share)
    {
        if (Size < 1f)
            Value = (share - grip) / (1f - Size);
    }

    private protected override void ShowValue() => Span(Handle, Start, Start + Size);
}
