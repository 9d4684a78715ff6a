namespace Kerbside.Game.Play.Script;

/// <summary>
/// One step of a level's script. It is started, does its work, completes, and starts one of its siblings. All of this is synchronous:
/// a step that completes at once jumps on inside the call that started it. The object's name shows the state.
/// </summary>
public class MissionNode : EasyPrefabExData
{
    public enum JumpType { NEXT, BACK, JUMP, RANDOM }

    /// <summary>A random jump spares so many siblings at each end: the steps that open and close the script.</summary>
    private const int SparedAtEachEnd = 2;

    /// <summary>Starting this node starts its first child, or with <see cref="isParallel"/> all of them.</summary>
    public bool isParent;
    public bool isParallel;
    public bool isAutoComplete;
    public bool isCompleteParent;
    public string nodeName = "";

    /// <summary>Started and not yet completed.</summary>
    public bool isActive;

    /// <summary>Completed at least once.</summary>
    public bool isComplete;
    public JumpType jumpType;

    /// <summary>The sibling that a <see cref="JumpType.JUMP"/> starts.</summary>
    public int JumpTo;

    public override void GetExData()
    {
        base.GetExData();
        nodeName = Owner.Name;
        RegisterValue(jumpType);
        RegisterValue(JumpTo);
        RegisterValue(isParent);
        RegisterValue(isParallel);
        RegisterValue(isAutoComplete);
        RegisterValue(isCompleteParent);
        RegisterValue(nodeName);
    }

    public override void SetExData(List<EasyPrefabsStringData> list)
    {
        base.SetExData(list);
        foreach (EasyPrefabsStringData entry in list)
        {
            if (entry.Name == nameof(jumpType) && Enum.IsDefined(typeof(JumpType), entry.value))
                jumpType = Enum.Parse<JumpType>(entry.value);
        }
    }

    public virtual void MissionInit() => Owner.Name = nodeName;

    public virtual void MissionStart()
    {
        isActive = true;
        Owner.Name = nodeName + "--Running...";
        if (isParent && isParallel)
        {
            for (int i = 0; i < Transform.Children.Count; i++)
                StartAt(Transform.Children, i);
        }
        else if (isParent)
        {
            StartAt(Transform.Children, 0);
        }

        if (isAutoComplete)
            MissionComplete();
    }

    public virtual void MissionComplete()
    {
        Owner.Name = nodeName + "--Done";
        isActive = false;
        if (isCompleteParent)
            Transform.Parent?.Get<MissionNode>()?.MissionComplete();
        isComplete = true;
        MissionJump();
    }

    public void MissionJump()
    {
        if (Transform.Parent?.Children is not { } siblings)
            return;

        StartAt(siblings, jumpType switch
        {
            JumpType.NEXT => Transform.SiblingIndex + 1,
            JumpType.BACK => Transform.SiblingIndex - 1,
            JumpType.JUMP => JumpTo,
            _ => DrawUnfinished(siblings),
        });
    }

    protected override void Started() => MissionInit();

    private static void StartAt(IReadOnlyList<Transform> nodes, int index)
    {
        if (index >= 0 && index < nodes.Count)
            nodes[index].Get<MissionNode>()?.MissionStart();
    }

    /// <summary>The place of a random unfinished sibling; that of the last one when a few draws find none.</summary>
    private static int DrawUnfinished(IReadOnlyList<Transform> siblings)
    {
        int count = siblings.Count;
        for (int tries = count > 2 * SparedAtEachEnd ? count - 3 : 0; tries > 0; tries--)
        {
            int drawn = Rng.Range(SparedAtEachEnd, count - SparedAtEachEnd);
            if (siblings[drawn].Get<MissionNode>() is { isComplete: false })
                return drawn;
        }

        Log.Info($"transform.parent.childCount:{count}");
        return count - 1;
    }
}
