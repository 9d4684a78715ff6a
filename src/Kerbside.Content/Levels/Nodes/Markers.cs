/*
 * Holds the shared marker models and the helpers that put them on nodes. A guide point gets a ring
 * or an arch, a map dot, a wide trigger and a GuidePointNode that keeps the view; a bay gets a
 * bobbing pin and a map dot. Chevron and Curtain instead draw into a mesh that the caller is
 * building, and Bay uses both for its own models.
 */
using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.Levels;

/// <summary>What tells the player "here": rings, the finish arch, and the pin that floats over the next target.</summary>
public static class Markers
{
    /// <summary>Above the road and its own markings.</summary>
    public const float PaintHeight = 0.04f;

    private const float PinHeight = 7.5f, PinBob = 0.7f;

    public static Color Go => Color.Hex(0x3CF07A);

    /// <summary>Unlit, and as clear as the mesh's colour.</summary>
    public static Material Glow { get; } = new() { Name = "Glow", Unlit = true, Blend = Blend.Transparent, DoubleSided = true };

    /// <summary>White in a green material, so that a step can turn it red.</summary>
    public static Model Ring { get; } = Model.Build("Ring", mesh =>
    {
        // The turn about x stands the ring and its faint disc upright across the way. With its
        // centre 2.2 up and a radius of 3.6, the lowest part lies 1.4 below the road.
        const float Radius = 3.6f;
        const int Sides = 32;
        mesh.Paint(Color.White, new Material { Name = "Ring", Color = Go, Unlit = true, Blend = Blend.Transparent, DoubleSided = true });
        using (mesh.At(Vector3.Up * 2.2f, new Vector3(90f, 0f, 0f)))
        {
            mesh.Torus(Radius, 0.38f, Sides);
            mesh.Paint(Color.White.WithAlpha(0.16f)).Disc(Vector3.Zero, Radius, Vector3.Up, Sides);
        }

        // Outside the using block, so these lie flat on the road. They lead up to the ring at z
        // -2.6, -5.2 and -7.8, fading from 0.8 to 0.4 with distance.
        for (int i = 1; i <= 3; i++)
            Chevron(mesh.Paint(Color.White.WithAlpha(1f - i * 0.2f)), new Vector3(0f, PaintHeight * 2f, -i * 2.6f), 1.4f);
    });

    public static Model FinishArch { get; } = Model.Build("FinishArch", mesh =>
    {
        const float Square = 0.7f, Top = 6.4f;
        const int Columns = 14;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                // Centres the 14 columns on x = 0, from -4.55 to 4.55. Each pass adds a square to
                // the banner and one to the road, and the parity of column + row makes both
                // chequered.
                float x = (column - (Columns - 1) * 0.5f) * Square;
                mesh.Paint((column + row) % 2 == 0 ? 0xFFFFFFu : 0x1B2030u, Materials.Lamp);
                mesh.Box(new Vector3(x, Top - row * Square, 0f), new Vector3(Square, Square, 0.12f));
                mesh.Panel(new Vector3(x, PaintHeight, row * Square), new Vector2(Square), Vector3.Up);
            }
        }

        // Half the banner's 9.8 width plus the post's own radius, 5.05 in all, so that the posts
        // stand against its ends.
        Vector3 foot = Vector3.Right * (Columns * Square * 0.5f + 0.15f);
        mesh.Paint(Go, Materials.Lamp).BothSides(() => mesh.Cylinder(foot, foot + Vector3.Up * (Top + Square), 0.15f));
    });

    private static Model Pin { get; } = Model.Build("Pin", mesh =>
    {
        mesh.Paint(Go, new Material { Name = "Pin", Gloss = 0.5f, Emission = Go.Shaded(0.55f) });
        // The tip is at the origin, so a pin is placed by its point. The sine of 32 degrees is
        // about 0.9 / 1.7, so the straight side meets the ball at a tangent and no crease shows.
        // The top is at 2.6.
        mesh.Lathe([new(0f, 0f), .. Outline.Arc(new Vector2(0f, 1.7f), 0.9f, -32f, 90f, 6)], sides: 14);
    });

    private static Sprite MapDot { get; } = new(24f, 24f, paint =>
    {
        paint.Circle(12f, 12f, 11f, Color.Hex(0x404040));
        paint.Circle(12f, 12f, 8.5f, Color.White);
    });

    /// <summary>The trigger spans the street, so that a marker is not missed by a lane.</summary>
    public static void AddGuidePoint(SceneObject node, Model look)
    {
        // The map dot goes on the view, not the node, so it belongs to the object that
        // GuidePointNode holds.
        SceneObject view = look.Place(node, castsShadows: false);
        ShowOnMap(view);
        node.AsTrigger(new Vector3(2f * CrossSection.Kerb + 2f * CrossSection.TrafficLane, 8f, 2f), Vector3.Up * 2f);
        node.Add(new GuidePointNode { view = view });
    }

    public static SceneObject StartView(SceneObject node) => Pin.Place(node, castsShadows: false);

    /// <summary>
    /// The tween starts where the pin is placed, so there is no jump when it plays by itself. The
    /// tip sinks from 7.5 to 6.8 and returns, for ever.
    /// </summary>
    public static void AddPin(SceneObject target) => Pin.Place(target, Vector3.Up * PinHeight, castsShadows: false).Add(new UITween
    {
        isTransfromPosition = true,
        showStartPosition = Vector3.Up * PinHeight,
        showTargetPosition = Vector3.Up * (PinHeight - PinBob),
        showTime = 0.7f,
        showEase = Ease.InOutSine,
        showLoopTime = Tween.Forever,
        showLoopType = LoopType.Yoyo,
        autoPlay = true,
    });

    public static void ShowOnMap(SceneObject target) =>
        target.Add(new MiniMapPoint { pointSptite = MapDot, uiColor = Go, width = 18f, height = 18f });

    /// <summary>A flat arrowhead that points along z.</summary>
    public static void Chevron(MeshBuilder mesh, Vector3 at, float halfWidth)
    {
        // Corners are in units of halfWidth: at 1.4 the arrowhead is 2.8 wide and reaches from
        // 1.12 behind the given point to 0.98 ahead of it.
        Vector2[] shape = [new(0f, 0.7f), new(1f, -0.2f), new(1f, -0.8f), new(0f, 0.1f), new(-1f, -0.8f), new(-1f, -0.2f)];
        mesh.Floor([.. shape.Select(corner => corner * halfWidth + at.XZ())], at.Y);
    }

    /// <summary>A wall of light that fades upwards.</summary>
    public static void Curtain(MeshBuilder mesh, Vector3 from, Vector3 to, float height)
    {
        // A vertex takes the paint in force when it is made, so the foot is laid at 0.55 and the
        // top at 0, whatever alpha the caller had. The caller's colour is put back at the end.
        Color color = mesh.Color;
        mesh.Paint(color.WithAlpha(0.55f));
        (int a, int d) = (mesh.Vertex(from, Vector3.Up), mesh.Vertex(to, Vector3.Up));
        mesh.Paint(color.WithAlpha(0f));
        (int b, int c) = (mesh.Vertex(from + Vector3.Up * height, Vector3.Up), mesh.Vertex(to + Vector3.Up * height, Vector3.Up));
        mesh.Triangle(a, b, c).Triangle(a, c, d).Paint(color);
    }
}
