namespace Kerbside.Game.Frontend.Money;

/// <summary>A label that counts to each new value over a second. A subclass says where the values come from.</summary>
public class NumberShowWithAnim : Behaviour
{
    private const float CountSeconds = 1f;

    public required Text text;

    /// <summary>The value shown last.</summary>
    public int money = 232;

    /// <summary>The next value is written without a count.</summary>
    public bool firstEnter = true;

    /// <summary>False while a count runs.</summary>
    public bool FreshFlag = true;

    private Routine? polling;

    public static IEnumerable<Wait> DoAnim(Text numberText, int from, int to, float time = 2f, Action? callback = null) =>
        NumberLabels.Count(numberText, from, to, time, callback);

    public static IEnumerable<Wait> WaitForRealSeconds(float time) => [Wait.RealSeconds(time)];

    public virtual IEnumerable<Wait> DoUpdate() => [Wait.NextFrame];

    public void StartUpdate()
    {
        StopUpdate();
        polling = StartRoutine(DoUpdate());
    }

    public void StopUpdate() => polling?.Stop();

    public void FreashCoins(int targetNumber)
    {
        if (!FreshFlag || (!firstEnter && targetNumber == money))
            return;
        money = targetNumber;
        if (firstEnter)
        {
            text.Set(targetNumber);
            firstEnter = false;
            return;
        }

        FreshFlag = false;
        StartRoutine(DoAnim(text, text.ReadNumber(), targetNumber, CountSeconds, () => FreshFlag = true));
        Sounds.Play("GetReward");
    }

    protected override void BecameEnabled() => StartUpdate();

    protected override void BecameDisabled()
    {
        // A count that is cut short would otherwise leave the label refusing every later value.
        StopRoutines();
        (firstEnter, FreshFlag) = (firstEnter || !FreshFlag, true);
    }
}
