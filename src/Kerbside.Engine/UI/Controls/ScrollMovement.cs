namespace Kerbside.Engine.UI;

/// <summary>What the content of a scroll view does at its ends.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>It can be pulled a little further, and springs back.</summary>
    Elastic,

    Clamped,
}
