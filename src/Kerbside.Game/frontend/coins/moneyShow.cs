using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Frontend.Money;

/// <summary>A label of the player's coins that counts each change with a sound.</summary>
public sealed class moneyShow : NumberShowWithAnim
{
    private const float PollSeconds = 0.5f;

    /// <summary>What the label counts; coins are the only kind there is.</summary>
    public moneyType _moneyType;

    public enum moneyType
    {
        money,
    }

    public override IEnumerable<Wait> DoUpdate()
    {
        while (true)
        {
            FreashCoins(Main.GetUserData().money);
            yield return TimeManager.scale != 0f ? Wait.Seconds(PollSeconds) : Wait.RealSeconds(PollSeconds);
        }
    }
}
