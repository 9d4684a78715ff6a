using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Content.Levels;

/// <summary>
/// The arrow under the clock. A camera of its own draws it over the world and looks down on it: at the player's eye level it would be
/// seen edge on, and could hide behind the cab's roof.
/// </summary>
internal static class GuideArrow
{
    private const float Size = 0.031f, LookDown = 42f;

    /// <summary>In a view that is one unit high.</summary>
    private static readonly Vector3 InView = new(0f, 0.325f, 0.5f);

    private static readonly Vector2[] Plan =
        [new(0f, 1.5f), new(1.15f, 0.1f), new(0.48f, 0.1f), new(0.48f, -1.3f), new(-0.48f, -1.3f), new(-0.48f, 0.1f), new(-1.15f, 0.1f)];

    private static readonly Vector2[] Rim =
    [
        new(0f, 1.76f), new(1.5f, -0.06f), new(0.64f, -0.06f), new(0.64f, -1.46f),
        new(-0.64f, -1.46f), new(-0.64f, -0.06f), new(-1.5f, -0.06f),
    ];

    private static readonly Model Arrow = Model.Build("Arrow", mesh =>
    {
        using MeshBuilder.Placement small = mesh.At(Vector3.Zero, 0f, Size);

        // The rules choose pure green or red; the glow softens either.
        mesh.Paint(0xB0B0B0, new Material { Name = "Arrow", Unlit = true, Emission = Color.Hex(0x202038) }).ExtrudeY(Plan, -0.14f, 0.14f);
        mesh.Paint(0xFFFFFF, Materials.Lamp).ExtrudeY(Rim, -0.1f, 0.1f);
    });

    /// <summary>Build it after the camera's own behaviours, so that it aims once the camera has moved.</summary>
    public static MissionArrow Build(Camera lens)
    {
        SceneObject view = lens.Owner.Child("ArrowCamera", eulerAngles: new Vector3(LookDown, 0f, 0f));
        view.Add(new Camera
        {
            Overlay = true,
            Depth = lens.Depth + 1,
            OrthographicSize = 0.5f,
            Far = 1f,
            LayerMask = GameLayerMask.TransparentFX,
        });
        lens.LayerMask &= ~GameLayerMask.TransparentFX;

        SceneObject mount = view.Child("ArrowMount", InView, new Vector3(-LookDown, 0f, 0f));
        SceneObject arrow = Arrow.Place(mount, castsShadows: false);
        arrow.Layer = GameLayers.TransparentFX;
        MeshRenderer renderer = arrow.Require<MeshRenderer>();
        renderer.Material = renderer.Material.Clone();
        return arrow.Add(new MissionArrow { target = mount.Transform, arrowMat = renderer.Material, value1 = -8f, value2 = 8f });
    }
}
