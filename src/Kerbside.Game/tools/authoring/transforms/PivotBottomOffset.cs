namespace Kerbside.Game.Tools.Authoring;

/// <summary>Measures how far the pivot lies above the lowest vertex of the mesh, and moves the object by that.</summary>
public sealed class PivotBottomOffset : Behaviour
{
    public float offset;

    /// <summary>The lowest y of the mesh, in its own coordinates.</summary>
    public float lowest;

    /// <summary>Needs a mesh: this is an aid for the author, with nothing to fall back on.</summary>
    [Operation]
    public void CaculateOffset()
    {
        lowest = float.MaxValue;
        foreach (Vector3 vertex in Require<MeshRenderer>().Mesh!.Positions)
            lowest = MathF.Min(lowest, vertex.Y);
        offset = Transform.Position.Y - lowest;
    }

    /// <summary>Moves the object up in the world, through the <see cref="TransformAdjust"/> beside it, which keeps those settings.</summary>
    public void MoveTargetOffset(float targetOffset)
    {
        TransformAdjust adjust = Owner.GetOrAdd<TransformAdjust>();
        (adjust.targetSpace, adjust.targetProperties, adjust.targetCaculation) =
            (TransformAdjustSpace.World, TransformProperties.Position, TransformAdjustCalculation.Addition);
        adjust.adjustValue = new Vector3(0f, targetOffset, 0f);
        adjust.Adjust();
    }

    [Operation]
    public void MoveOffset() => MoveTargetOffset(offset);

    [Operation]
    public void MoveLower() => MoveTargetOffset(lowest);

    /// <summary>Stands the lowest vertex at height 0, for an object that is neither scaled nor turned.</summary>
    [Operation]
    public void SetGroudPosition() => MoveTargetOffset(-Transform.Position.Y - lowest);
}
