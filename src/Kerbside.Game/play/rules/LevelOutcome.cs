namespace Kerbside.Game.Play.Rules;

/// <summary>How the running level has ended, if it has. Whichever outcome comes first stands.</summary>
public sealed class LevelOutcome
{
    public bool isFail;
    public bool isWin;

    private bool hadAccident;
    private bool hasQuitFreeDrive;
    private bool hasChosenNextLevel;

    /// <summary>The level's end is settled, though its panel may be yet to come.</summary>
    public bool HasOutcome => isWin || isFail || hadAccident || hasQuitFreeDrive;

    /// <summary>False when the level has ended otherwise already.</summary>
    public bool Win() => Settle(ref isWin);

    /// <summary>False when the level has ended otherwise already.</summary>
    public bool Crash() => Settle(ref hadAccident);

    /// <summary>False when free drive is being left already. The other outcomes do not stop it: an accident there ends by leaving.</summary>
    public bool QuitFreeDrive() => Once(ref hasQuitFreeDrive);

    /// <summary>False when the next level has been chosen already.</summary>
    public bool ChooseNextLevel() => Once(ref hasChosenNextLevel);

    private bool Settle(ref bool outcome)
    {
        if (HasOutcome)
            return false;

        outcome = true;
        return true;
    }

    private static bool Once(ref bool done)
    {
        if (done)
            return false;

        done = true;
        return true;
    }
}
