using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Nodes;

namespace Kerbside.Content.Levels;

/// <summary>The smaller things that a level sets up in the street: gates, parked cars and the signs of a safety zone.</summary>
public static class StreetProps
{
    public const string GateNode = "Gate", ZoneSignNode = "ZoneSign";

    private const int ParkedCarKinds = 6;
    private const float HalfGate = Place.GateWidth * 0.5f, ArmHeight = 1.1f;
    private const uint Warning = 0xE03A2F;

    private static readonly Model GatePost = Model.Build("Post", mesh =>
        mesh.Paint(0xFFC629, Materials.Glossy).BevelBox(new Vector3(0f, 0.65f, 0.3f), new Vector3(0.5f, 1.3f, 0.45f), 0.06f));

    private static readonly Model GateArm = Model.Build("Arm", mesh => StripedBar(mesh, Vector3.Zero, HalfGate, 0.2f));

    private static readonly Material ZoneFace = new()
    {
        Name = "Zone sign",
        Unlit = true,
        Texture = Painting.Texture(192, 128, paint =>
        {
            paint.Fill(Color.Hex(Warning));
            paint.Box(8f, 8f, 176f, 112f, Color.White, 8f);
            paint.Text("SAFETY", 96f, 44f, 40f, Color.Hex(Warning), Font.Heavy);
            paint.Text("ZONE", 96f, 86f, 40f, Color.Hex(0x1B2030), Font.Heavy);
        }),
    };

    /// <summary>From the centre line: a red band over the two lanes, and a sign on the pavement.</summary>
    private static readonly Model ZoneSign = Model.Build("Sign", mesh =>
    {
        mesh.Paint(0xB9463C, Materials.Matt);
        for (int i = 0; i < 3; i++)
            mesh.Panel(new Vector3(CrossSection.Kerb * 0.5f, 0.035f, i * 1.4f), new Vector2(CrossSection.Kerb - 0.8f, 0.7f), Vector3.Up);
        var foot = new Vector3(CrossSection.Kerb + 1.2f, 0f, 0f);
        mesh.Paint(0xB9C0C9).Cylinder(foot, foot + Vector3.Up * 3f, 0.05f, sides: 8)
            .Box(foot + Vector3.Up * 3.2f, new Vector3(1.9f, 1.3f, 0.12f));
        mesh.Paint(Color.White, ZoneFace).Panel(foot + new Vector3(0f, 3.2f, -0.07f), new Vector2(1.8f, 1.2f), Vector3.Back);
    });

    public static string ParkedCarNode(int variety) => $"ParkedCar{variety % ParkedCarKinds + 1}";

    public static void Register(ContentLibrary library)
    {
        LevelNodes.Add(library, GateNode, node => AddGate(node, DoorNode.TweenId));
        LevelNodes.Add(library, ZoneSignNode, node => ZoneSign.Place(node));
        foreach (int kind in Enumerable.Range(0, ParkedCarKinds))
            LevelNodes.Add(library, ParkedCarNode(kind), node => AddParkedCar(node, kind));
    }

    /// <summary>Two solid arms across a gateway, which rise when the tween is shown.</summary>
    public static void AddGate(SceneObject gateway, string tweenId)
    {
        AddGateArm(gateway, -1f, tweenId);
        AddGateArm(gateway, 1f, tweenId);
    }

    /// <summary>The left (−1) or right (1) half of a gate.</summary>
    public static void AddGateArm(SceneObject gateway, float side, string tweenId)
    {
        SceneObject post = GatePost.Place(gateway, Vector3.Right * HalfGate * side, new Vector3(0f, side > 0f ? 180f : 0f, 0f));
        SceneObject arm = GateArm.Place(post, Vector3.Up * ArmHeight);
        arm.Add(new BoxCollider { Center = Vector3.Right * HalfGate * 0.5f, Size = new Vector3(HalfGate, 0.2f, 0.2f) });
        arm.Add(new UITween
        {
            tweenName = tweenId,
            tweenType = UITweenType.uiRotate,
            showTargetAngle = new Vector3(0f, 0f, 86f),
            showTime = 1.5f,
            hideTime = 1.5f,
            showEase = Ease.InOutQuad,
            hideEase = Ease.InOutQuad,
        });
    }

    /// <summary>A red and white bar that runs along x.</summary>
    public static void StripedBar(MeshBuilder mesh, Vector3 from, float length, float height)
    {
        int stripes = (int)MathF.Round(length / 0.55f);
        for (int i = 0; i < stripes; i++)
        {
            mesh.Paint(i % 2 == 0 ? Warning : 0xFFFFFF, Materials.Matt);
            mesh.Box(from + Vector3.Right * (i + 0.5f) * length / stripes, new Vector3(length / stripes, height, 0.08f));
        }
    }

    private static void AddParkedCar(SceneObject node, int kind)
    {
        // Close to the kerb. The cars come shape by shape, so a stride gives a mix.
        AmbientCar car = AmbientCars.All[kind * AmbientCars.All.Count / ParkedCarKinds];
        SceneObject parked = car.Place(node, Vector3.Right * 0.75f);
        parked.Add(new BoxCollider { Center = Vector3.Up * car.Size.Y * 0.5f, Size = car.Size });
    }
}
