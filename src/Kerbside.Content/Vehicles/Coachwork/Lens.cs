namespace Kerbside.Content.Vehicles;

internal enum LampKind
{
    Head,
    Tail,
    Brake,
    Indicator,
    Reversing,
}

/// <summary>The glass of one lamp, on a wall of the hull or, with none, on the bonnet.</summary>
internal readonly record struct Lens(LampKind Kind, Side? Wall, Rect Area)
{
    public bool IsOnTheLeft => Wall == Side.Left || (Wall != Side.Right && Area.Center.X < 0f);
}
