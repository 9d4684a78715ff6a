namespace Kerbside.Engine.Tweens;

/// <summary>Tweens on one time line. Its members run on its clock, and go when it is killed. An empty one completes.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Member)> members = [];
    private float lastStart;
    private int shownRestarts;
    private double shownTime;

    internal Sequence() : base(0f, Tweens.Ease.Linear) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween member) => Insert(lastStart = Seconds, member);

    /// <summary>Plays a tween beside the one appended last.</summary>
    public Sequence Join(Tween member) => Insert(lastStart, member);

    public Sequence AppendCallback(Action callback) => Append(After(0f, callback));

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Seconds;
        Seconds += MathF.Max(seconds, 0f);
        return this;
    }

    public Sequence Insert(float at, Tween member)
    {
        TweenSystem.Current.Playing.Remove(member);
        members.Insert(members.FindLastIndex(other => other.At <= at) + 1, (at, member));
        Seconds = MathF.Max(Seconds, at + member.FullSeconds);
        return this;
    }

    private protected override void Show(float weight, int restarts)
    {
        if (restarts != shownRestarts)
        {
            // Every loop plays to its end, however the frames fall, and is then wound back.
            shownRestarts = restarts;
            SeekMembers(Seconds);
            SeekMembers(-1);
        }

        SeekMembers((double)weight * Seconds);
    }

    private void SeekMembers(double time)
    {
        bool backwards = time < shownTime;
        shownTime = time;
        for (int i = 0; i < members.Count && !IsKilled; i++)
        {
            (float at, Tween member) = members[backwards ? members.Count - 1 - i : i];
            member.Seek(time - at);
        }
    }
}
