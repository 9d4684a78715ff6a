using Kerbside.Game.Core;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>The lives service: one life an interval, up to the cap, in every scene and while the game is closed.</summary>
public sealed class PPAdder : SDKComponent
{
    /// <summary>Holds a copy of the record's lives, which the display reads.</summary>
    public const string LivesKey = "playerLife";

    private const string StartedKey = "fristStart_Life", DueKey = "lastRemainTime";

    private static PPAdder? sington;

    public int playerLife;

    /// <summary>Seconds until the next life, and from one life to the next.</summary>
    public float nowLifeWaitTime, oneLifeWaitTime;

    private RefillClock? clock;

    /// <summary>What a timer shows: nothing is left to wait for at the cap.</summary>
    public float ShownWait => User.gamePP < User.maxPP ? nowLifeWaitTime : 0f;

    private static TblUserDataData User => Main.GetUserData();

    public static PPAdder GetSington() => Singleton.Kept(ref sington, "PPAdderSington");

    public void AddPlayerLife(int n)
    {
        if (User.gamePP < User.maxPP)
            Store(Math.Min(User.gamePP + n, User.maxPP));
    }

    public void DecreasePLayerLife() => Store(Math.Max(User.gamePP - 1, 0));

    protected override void Started()
    {
        oneLifeWaitTime = User.ppAddTime;
        if (Prefs.GetInt(StartedKey) == 0)
            Store(User.gamePP);
        clock = new RefillClock(StartedKey, DueKey, oneLifeWaitTime);
        playerLife = Prefs.GetInt(LivesKey);
    }

    protected override void Frame()
    {
        if (clock!.TakeDue() is > 0 and int due)
            AddPlayerLife(due);
        nowLifeWaitTime = clock.Remaining;
    }

    private void Store(int lives) => Prefs.SetInt(LivesKey, playerLife = User.gamePP = lives);
}
