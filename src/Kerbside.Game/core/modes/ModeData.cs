namespace Kerbside.Game.Core.Modes;

/// <summary>A stored configuration of the ways to play.</summary>
public sealed class ModeData
{
    public ModeItem[] modes = [];

    public void CopyData(ModeData other)
    {
        foreach ((ModeItem own, ModeItem theirs) in modes.Zip(other.modes))
            own.CopyData(theirs);
    }
}
