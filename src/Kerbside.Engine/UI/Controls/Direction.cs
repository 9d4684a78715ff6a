namespace Kerbside.Engine.UI;

/// <summary>The way in which the value of a slider or a scrollbar grows.</summary>
public enum Direction
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

public static class Directions
{
    extension(Direction direction)
    {
        public Axis Axis => direction is Direction.LeftToRight or Direction.RightToLeft ? Axis.Horizontal : Axis.Vertical;

        /// <summary>It runs against its axis: to the left, or downwards.</summary>
        public bool IsReversed => direction is Direction.RightToLeft or Direction.TopToBottom;
    }
}
