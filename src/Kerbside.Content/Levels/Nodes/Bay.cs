using Kerbside.Content.Art;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>A parking bay that can be seen from a block away: a glowing box on the road, with a pin above it and on the map.</summary>
public static class Bay
{
    private const float VolumeHeight = 6f, SideThickness = 0.3f;

    /// <summary>Between the centre volume and the sides: room for a probe whose middle is anywhere in the centre.</summary>
    private const float SideGap = 1.2f;

    private static readonly Dictionary<BaySize, Model> Boxes = [];

    private static readonly Model Chevrons = Model.Build("Direction", mesh =>
    {
        mesh.Paint(Color.White, Markers.Glow);
        for (int i = -1; i <= 1; i++)
            Markers.Chevron(mesh, new Vector3(0f, Markers.PaintHeight * 2f, i * 3f), 1.1f);
    });

    /// <summary>Makes the bay as a child of a node that stands on the road in the bay's middle.</summary>
    public static ParkArea Build(SceneObject node, BaySize size, bool needDir = true)
    {
        size = size.ForBusInPlay();
        SceneObject bay = node.Child("Bay");
        BoxOf(size).Place(bay, castsShadows: false);
        Markers.AddPin(bay);
        Markers.ShowOnMap(bay);

        Vector2 outer = size.Centre + new Vector2(2f * SideGap + SideThickness);
        return bay.Add(new ParkArea
        {
            center = Volume(ParkTriger.CenterName, default, size.Centre),
            Sides =
            [
                Volume("left", new Vector2(-outer.X * 0.5f, 0f), new Vector2(SideThickness, outer.Y)),
                Volume("right", new Vector2(outer.X * 0.5f, 0f), new Vector2(SideThickness, outer.Y)),
                Volume("back", new Vector2(0f, -outer.Y * 0.5f), new Vector2(outer.X, SideThickness)),
                Volume("front", new Vector2(0f, outer.Y * 0.5f), new Vector2(outer.X, SideThickness)),
            ],
            parkinfo = Resource.Require<Template>(HoldBar.Path),
            needDir = needDir,
            directionTip = Chevrons.Place(bay, castsShadows: false),
        });

        ParkTriger Volume(string name, Vector2 at, Vector2 plan) =>
            bay.Child(name, at.AtHeight(VolumeHeight * 0.4f)).AsTrigger(plan.AtHeight(VolumeHeight)).Add<ParkTriger>();
    }

    private static Model BoxOf(BaySize size) => Boxes.GetValueOrDefault(size) ?? (Boxes[size] = Model.Build("Box", mesh =>
    {
        const float Line = 0.22f, WallHeight = 1.3f;
        Vector2 half = size.Painted * 0.5f;
        Vector3[] corners = [.. Outline.Rectangle(-half, half).Select(corner => corner.AtHeight(Markers.PaintHeight))];
        mesh.Paint(Markers.Go.WithAlpha(0.35f), Markers.Glow).Panel(Vector3.Up * Markers.PaintHeight, size.Painted, Vector3.Up);
        for (int i = 0; i < corners.Length; i++)
        {
            (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % corners.Length]);
            Markers.Curtain(mesh.Paint(Markers.Go, Markers.Glow), from, to, WallHeight);
            mesh.Paint(Markers.Go, Materials.Lamp).Beam(from, to, Line, 0.04f);
        }
    }));
}
