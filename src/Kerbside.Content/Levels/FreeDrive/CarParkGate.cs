using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.FreeDrive;

namespace Kerbside.Content.Levels;

/// <summary>
/// A car park's gateway in free drive, under a gantry. Each half has an arm and a prompt, which answer a bus that comes near it: the
/// right half is the way in and the left the way out.
/// </summary>
internal static class CarParkGate
{
    public const string NodeName = "CarParkGate";

    private const float HalfGate = Place.GateWidth * 0.5f, GantryHeight = 5.6f;

    private static readonly Model Gantry = Model.Build("Gantry", mesh =>
    {
        mesh.Paint(0x1F3358, Materials.Glossy).BevelBox(Vector3.Up * GantryHeight, new Vector3(2f * HalfGate + 1.4f, 1.3f, 0.3f), 0.08f);
        mesh.BothSides(() => mesh.Cylinder(Vector3.Right * (HalfGate + 0.5f), new Vector3(HalfGate + 0.5f, GantryHeight, 0f), 0.12f));
        TwoFaced(mesh, Lettering("P", Theme.Info, 64), Vector3.Up * GantryHeight, new Vector2(1.1f));
    });

    private static readonly Model EntrancePrompt = Prompt("ENTRANCE"), ExitPrompt = Prompt("EXIT");

    public static void Build(SceneObject gateway)
    {
        Gantry.Place(gateway);
        Half(gateway, 1f, ParkDoorEntrance.TweenId, EntrancePrompt).Add<ParkDoorEntrance>();
        Half(gateway, -1f, ParkDoorExit.TweenId, ExitPrompt).Add<ParkDoorExit>();
    }

    /// <summary>Gives the half's volume. It reaches over the middle, so that a bus that swings wide lifts both arms.</summary>
    private static SceneObject Half(SceneObject gateway, float side, string tweenId, Model prompt)
    {
        StreetProps.AddGateArm(gateway, side, tweenId);
        SceneObject sign = prompt.Place(gateway, new Vector3(side * HalfGate * 0.58f, GantryHeight, 0f), castsShadows: false);
        sign.Transform.LocalScale = Vector3.Zero;
        sign.Add(new UITween
        {
            tweenName = tweenId,
            tweenType = UITweenType.uiScale,
            showTargetScale = Vector3.One,
            showTime = 0.3f,
            hideTime = 0.3f,
            showEase = Ease.OutBack,
        });
        return gateway.Child(tweenId, new Vector3(side * 2f, 2f, 1f)).AsTrigger(new Vector3(HalfGate + 4f, 6f, 22f));
    }

    private static Model Prompt(string words) =>
        Model.Build(words, mesh => TwoFaced(mesh, Lettering(words, Theme.Good, 288), default, new Vector2(4.5f, 1f)));

    private static void TwoFaced(MeshBuilder mesh, Material face, Vector3 centre, Vector2 size)
    {
        foreach (Vector3 facing in (Vector3[])[Vector3.Forward, Vector3.Back])
            mesh.Paint(Color.White, face).Panel(centre + facing * 0.17f, size, facing);
    }

    private static Material Lettering(string words, Color ground, int width) => new()
    {
        Name = words,
        Unlit = true,
        Texture = Painting.Texture(width, 64, paint =>
        {
            paint.Fill(ground);
            paint.Text(words, width * 0.5f, 32f, 44f, Color.White, Font.Heavy);
        }),
    };
}
