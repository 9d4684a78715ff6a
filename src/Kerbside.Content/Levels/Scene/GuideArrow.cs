using Kerbside.Content.Art;
using Kerbside.Game.Play;

namespace Kerbside.Content.Levels;

/// <summary>The arrow under the clock. It is tiny and close to the lens, so that neither a building nor the cab's roof can hide it.</summary>
internal static class GuideArrow
{
    private const float Size = 0.021f;

    private static readonly Vector3 InView = new(0f, 0.168f, 0.5f);

    private static readonly Vector2[] Plan =
        [new(0f, 1.5f), new(1.15f, 0.1f), new(0.48f, 0.1f), new(0.48f, -1.3f), new(-0.48f, -1.3f), new(-0.48f, 0.1f), new(-1.15f, 0.1f)];

    private static readonly Vector2[] Rim =
        [new(0f, 1.76f), new(1.5f, -0.06f), new(0.64f, -0.06f), new(0.64f, -1.46f), new(-0.64f, -1.46f), new(-0.64f, -0.06f), new(-1.5f, -0.06f)];

    private static readonly Model Arrow = Model.Build("Arrow", mesh =>
    {
        using MeshBuilder.Placement small = mesh.At(Vector3.Zero, 0f, Size);
        mesh.Paint(0xD8D8D8, new Material { Name = "Arrow", Unlit = true }).ExtrudeY(Plan, -0.14f, 0.14f);
        mesh.Paint(0xFFFFFF, Materials.Lamp).ExtrudeY(Rim, -0.1f, 0.1f);
    });

    /// <summary>Build it after the camera's own behaviours, so that it aims once the camera has moved.</summary>
    public static MissionArrow Build(Transform camera)
    {
        SceneObject mount = camera.Owner.Child("ArrowMount", InView);
        SceneObject arrow = Arrow.Place(mount, castsShadows: false);
        MeshRenderer renderer = arrow.Require<MeshRenderer>();
        renderer.Material = renderer.Material.Clone();

        // It hangs above eye level, so it is tipped well up towards the viewer.
        return arrow.Add(new MissionArrow { target = mount.Transform, arrowMat = renderer.Material, value1 = -42f, value2 = 55f });
    }
}
