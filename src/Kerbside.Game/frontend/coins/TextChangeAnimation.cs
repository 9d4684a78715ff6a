using System.Globalization;
using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Frontend.Money;

/// <summary>A number on a text that counts to each new value: in a fixed time, or at a growing pace.</summary>
public sealed class TextChangeAnimation : Behaviour
{
    public float changeTime = 1f;

    /// <summary>How fast the step of the accelerating count grows, per second.</summary>
    public float speed = 1f;
    public bool ignoreTimeScale = true;
    public bool isSpeedIncrease;

    /// <summary>Plays for the length of a count; empty for silence.</summary>
    public string soundName = "";
    public Action? EndEvent;
    public bool isStartChange;
    public int targetNum;

    /// <summary>The value shown last; 0 means that it must be read back from the label.</summary>
    public int currentNum;
    public int startNum;
    public bool upChange;
    public bool downChange;
    public float addNum;
    public string prefix = "";
    public bool isEnd;
    public float nowTime;

    private Text? _text;

    private Text Label => _text ??= Require<Text>();

    private float Now => ignoreTimeScale ? Clock.RealTime : Clock.Time;

    /// <summary>Counts to a number. During a count this moves the target, and the count starts over from where it began.</summary>
    /// <param name="num">Nothing happens when it is shown already.</param>
    /// <param name="eve">Runs once when the count ends.</param>
    /// <param name="isspeed">Not read: <see cref="isSpeedIncrease"/> chooses the kind of count.</param>
    /// <param name="time">When above 0, the length of this count and of later ones.</param>
    public void ChangeNum(int num, Action? eve = null, bool isspeed = false, float time = -1f)
    {
        if (currentNum == 0)
            currentNum = GetNume();
        if (num == currentNum)
            return;

        if (eve != EndEvent)
            EndEvent += eve;
        upChange |= currentNum < num;
        downChange |= currentNum > num;
        nowTime = Now;
        targetNum = num;
        if (isStartChange)
            return;

        if (time > 0f)
            changeTime = time;
        Main.PlaySoundEffect(soundName);
        startNum = currentNum;
        isStartChange = true;
    }

    public void ChangeNum(string prefix, int num, Action? eve = null, bool isspeed = false, float time = -1f)
    {
        this.prefix = prefix;
        ChangeNum(num, eve, isspeed, time);
    }

    /// <summary>Writes a number at once, and leaves any count as it is.</summary>
    public void SetNum(int num) => Label.Value = prefix + num.ToString(CultureInfo.InvariantCulture);

    public void SetNum(string prefix, int num)
    {
        this.prefix = prefix;
        SetNum(num);
    }

    /// <summary>The whole number that the label ends in, or 0.</summary>
    public int GetNume() => Label.ReadNumber();

    public float GetTargetNum() => targetNum - startNum;

    /// <summary>Ends the count. The label keeps its last text, and the next count needs its prefix again.</summary>
    public void ResetData()
    {
        EndEvent?.Invoke();
        (EndEvent, addNum, currentNum, prefix) = (null, 0f, 0, "");
        isEnd = upChange = downChange = isStartChange = false;
        if (soundName.Length > 0)
            Sounds.Stop(soundName);
    }

    public void TestChange() => ChangeNum(1000);

    protected override void Frame()
    {
        if (!isStartChange)
            return;

        if (isSpeedIncrease)
            StepAccelerating();
        else
            StepTimed();

        if (isEnd)
            currentNum = targetNum;
        SetNum(currentNum);
        if (isEnd)
            ResetData();
    }

    private void StepTimed()
    {
        float fraction = (Now - nowTime) / changeTime;
        currentNum = startNum + (int)(fraction * GetTargetNum());
        isEnd = fraction >= 1f;
    }

    private void StepAccelerating()
    {
        addNum += speed * (ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        currentNum += upChange ? (int)addNum : -(int)addNum;
        isEnd = upChange ? currentNum >= targetNum : currentNum <= targetNum;
    }
}
