/*
 * Keeps a marker visible, and its Transform in the target list that isOther selects, from
 * MissionStart to MissionComplete. MissionInit hides the marker beforehand, and a parking probe
 * that enters the trigger completes the step. The list is looked up again on removal, so isOther
 * must not change while the step runs.
 */
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.Play.Nodes;

/// <summary>A marker to drive through. It is seen, and counts, only while its step runs.</summary>
public sealed class GuidePointNode : MissionNode
{
    public required SceneObject view;

    /// <summary>One of the level's other targets, drawn in red.</summary>
    public bool isOther;

    private List<Transform> Targets => CarParkGameRule.single.ingameMission.Targets(isOther);

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(isOther);
    }

    public override void MissionInit()
    {
        base.MissionInit();
        view.SetActive(false);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        view.SetActive(true);
        Targets.Add(Transform);
    }

    public override void MissionComplete()
    {
        view.SetActive(false);
        base.MissionComplete();
        Targets.Remove(Transform);
    }

    protected override void Started()
    {
        if (isOther)
            PaintRed();
        base.Started();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!isActive || !other.IsParkingProbe())
            return;

        // A GuideNodeReward is optional; where there is one, it gets the collider before the step
        // completes.
        Get<GuideNodeReward>()?.BusEnter(other);
        MissionComplete();
    }

    private void PaintRed()
    {
        if (view.TryGet(out MiniMapPoint? point))
            point.uiColor = Color.Red;
        if (view.TryGet(out Renderer? renderer))
        {
            // The clone keeps the red off other renderers that share this material.
            renderer.Material = renderer.Material.Clone();
            renderer.Material.Color = Color.Red;
        }
    }
}
