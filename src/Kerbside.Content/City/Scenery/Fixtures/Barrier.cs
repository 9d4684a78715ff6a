/*
 * Builds a striped arm on a post and the trigger zone that works it. Build sets the post at one
 * end of the opening, hangs the arm from it and gives the trigger the same tween for opening and
 * closing, so one motion serves both ways. The zone belongs to the spot and not to the arm, so it
 * stays put while the arm turns.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.World.Props;

namespace Kerbside.Content.City.Scenery;

/// <summary>The barrier across the breakwater, which lifts for a vehicle and slows it before the narrow way.</summary>
internal static class Barrier
{
    private const float Length = 7f, Pivot = 1.1f;

    private static readonly Lazy<Model> Post =
        new(() => Model.Build("BarrierPost", mesh => mesh.Matt(Palette.Yellow).Block(0f, -0.2f, 0f, 0.5f, 1.6f, 0.5f)));

    private static readonly Lazy<Model> Arm = new(() => Model.Build("BarrierArm", mesh =>
    {
        // The pieces run from 0 to Length and not around the middle, which puts the model's origin
        // at the hinge that the tween turns it about.
        foreach ((int i, float x) in Shapes.Bays(Length, 1f).Index())
            mesh.Matt(i % 2 == 0 ? Palette.Red : Palette.White).Box(new Vector3(Length / 2f + x, 0f, 0f), new Vector3(1f, 0.18f, 0.12f));
    }));

    public static void Build(SceneObject spot)
    {
        SceneObject post = Post.Value.Place(spot, Vector3.Left * Length / 2f);
        UITween lift = Arm.Value.Place(post, Vector3.Up * Pivot).Add(
            new UITween
            {
                tweenType = UITweenType.uiRotate,
                showTargetAngle = new Vector3(0f, 0f, 82f),
                ignoreTimeScale = false,
                showTime = 0.9f,
                hideTime = 0.9f,
            });

        spot.Layer = GameLayers.Ignore_Raycast;
        spot.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2f, Size = new Vector3(Length, 4f, 12f) });
        spot.Add(new DoorTrigger { targetLayerName = GameLayers.Vehicle.Name, openDoorTweens = [lift], closeDoorTweens = [lift] });
    }
}
