namespace Kerbside.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop jumps back to the start.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}
