namespace Kerbside.Game.Frontend;

/// <summary>A label of the player's coins that counts each change with a sound.</summary>
public sealed class moneyShow : NumberShowWithAnim
{
    private const float PollSeconds = 0.5f;

    public override IEnumerable<Wait> DoUpdate()
    {
        while (true)
        {
            FreashCoins(Main.GetUserData().money);
            yield return TimeManager.scale != 0f ? Wait.Seconds(PollSeconds) : Wait.RealSeconds(PollSeconds);
        }
    }
}
