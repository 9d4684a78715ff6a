/*
 * Builds the look of a bus stop as three static models and puts two of them in the scene with
 * colliders to match. PlaceShelter and PlaceSign place a model under the stop, then hang invisible
 * boxes on the placed object through Solid, so that the boxes move with it. The colliders are
 * sized by hand from the same constants as the meshes, so a change to a drawn part needs the same
 * change there. Static initialisers run from top to bottom, so the materials stand above the
 * models that paint with them.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.Levels;

/// <summary>What makes a stretch of kerb a bus stop: the shelter, the sign and the yellow box on the road.</summary>
internal static class StopFurniture
{
    private const uint Navy = 0x1F3358, Yellow = 0xFFC629, Steel = 0xB9C0C9, Wood = 0xB97B45;
    /// <summary>
    /// HalfLength runs along z and HalfDepth is the x of the back posts. Eaves is where the posts
    /// end and the roof begins, and the colliders use it too.
    /// </summary>
    private const float HalfLength = 2.3f, HalfDepth = 0.8f, Eaves = 2.5f, SignHeight = 3.4f;

    /// <summary>
    /// The face is 128 by 160, the same 0.8 shape as the 0.76 by 0.95 panel that carries it, so the
    /// picture is not stretched.
    /// </summary>
    private static readonly Material SignFace = new() { Name = "Stop sign", Texture = Painting.Texture(128, 160, PaintSign), Unlit = true };
    private static readonly Material Poster = new() { Name = "Poster", Texture = Painting.Texture(128, 192, PaintPoster), Unlit = true };

    /// <summary>
    /// Only the word is painted, with no fill behind it, hence the transparent blend.
    /// </summary>
    private static readonly Material Lettering = new()
    {
        Name = "Road lettering",
        Blend = Blend.Transparent,
        Texture = Painting.Texture(256, 128, paint => paint.Text("BUS", 128f, 64f, 112f, Color.Hex(Yellow), Font.Heavy)),
    };

    /// <summary>Open towards −x.</summary>
    private static readonly Model Shelter = Model.Build("Shelter", mesh =>
    {
        mesh.Paint(Navy, Materials.Glossy);
        // Each post is centred at 1.05 and is 2.9 high, so it runs from −0.4 to 2.5: the foot is
        // sunk below the origin and the top meets the roof.
        foreach (float z in (float[])[-HalfLength, 0f, HalfLength])
            mesh.Box(new Vector3(HalfDepth, Eaves * 0.5f - 0.2f, z), new Vector3(0.1f, Eaves + 0.4f, 0.1f));
        mesh.Box(new Vector3(0.05f, 1.1f, -HalfLength), new Vector3(1.4f, 2.6f, 0.14f));
        mesh.BevelBox(new Vector3(-0.1f, Eaves + 0.07f, 0f), new Vector3(2.3f, 0.16f, HalfLength * 2f + 0.6f), 0.06f);
        // The roof's front edge is at x = −1.25 and this strip spans −1.28 to −1.24, so it stands
        // a little proud and hides the edge.
        mesh.Paint(Yellow).Box(new Vector3(-1.26f, Eaves + 0.07f, 0f), new Vector3(0.04f, 0.2f, HalfLength * 2f + 0.5f));
        // The legs at −0.8 and 1.4 lie evenly about 0.3, the middle of the seat and the backrest.
        // Move all four together.
        mesh.Paint(Steel).Box(new Vector3(0.45f, 0.2f, -0.8f), new Vector3(0.3f, 0.45f, 0.06f));
        mesh.Box(new Vector3(0.45f, 0.2f, 1.4f), new Vector3(0.3f, 0.45f, 0.06f));
        mesh.Paint(Wood, Materials.Matt).Box(new Vector3(0.45f, 0.46f, 0.3f), new Vector3(0.44f, 0.06f, 2.8f));
        mesh.Box(new Vector3(0.7f, 0.8f, 0.3f), new Vector3(0.05f, 0.24f, 2.8f));
        mesh.Paint(0xFFF6DC, Materials.NightLamp).Box(new Vector3(0f, Eaves - 0.04f, 0f), new Vector3(0.2f, 0.06f, 3.6f));
        mesh.Paint(Color.White, Poster);
        // The end panel is 0.07 thick to either side of its middle, so 0.08 holds each poster just
        // clear of the surface and the two do not flicker.
        foreach (float side in (float[])[-1f, 1f])
            mesh.Panel(new Vector3(0.05f, 1.35f, -HalfLength + side * 0.08f), new Vector2(1.16f, 1.8f), Vector3.Forward * side);
        mesh.Paint(Color.Hex(0xBFE3F2, 0.3f), Materials.Glass)
            .Box(new Vector3(HalfDepth, 1.35f, 0f), new Vector3(0.03f, 2f, HalfLength * 2f));
    });

    private static Model Sign { get; } = Model.Build("Sign", mesh =>
    {
        mesh.Paint(Steel, Materials.Glossy).Cylinder(Vector3.Zero, Vector3.Up * SignHeight, 0.045f, sides: 8);
        // The board hangs to the +x side of the pole, from 0.02 to 0.82, and its top at 3.4 is
        // level with the pole's. PlaceSign makes no collider for it.
        mesh.Paint(Navy).Box(new Vector3(0.42f, 2.9f, 0f), new Vector3(0.8f, 1f, 0.04f)).Paint(Color.White, SignFace);
        foreach (float side in (float[])[-1f, 1f])
            mesh.Panel(new Vector3(0.42f, 2.9f, side * 0.025f), new Vector2(0.76f, 0.95f), Vector3.Forward * side);
    });

    public static Model Markings { get; } = Model.Build("Markings", mesh =>
    {
        // Three quarters of the usual paint height keeps these lines beneath anything laid at
        // PaintHeight itself.
        const float Height = Markers.PaintHeight * 0.75f, HalfWidth = 1.75f, Reach = 9f, Dash = 1.2f;
        mesh.Paint(Yellow, Materials.Matt).Panel(new Vector3(HalfWidth, Height, 0f), new Vector2(0.22f, 2f * Reach), Vector3.Up);
        // Centres run from −8.4 to 8.4 in steps of 2.4, which gives eight dashes whose outer ends
        // fall exactly on ±9, under the cross lines. Another Reach or Dash may leave a gap at the
        // far end or overshoot it by up to half a dash.
        for (float z = Dash * 0.5f - Reach; z < Reach; z += 2f * Dash)
            mesh.Panel(new Vector3(-HalfWidth, Height, z), new Vector2(0.16f, Dash), Vector3.Up);
        foreach (float z in (float[])[-Reach, Reach])
            mesh.Panel(new Vector3(0f, Height, z), new Vector2(2f * HalfWidth, 0.16f), Vector3.Up);
        // A texture twice as wide as it is high goes on a panel 3 wide and 3.4 long, which draws
        // the letters out along the road to about 2.3 times their painted shape.
        mesh.Paint(Color.White, Lettering).Panel(new Vector3(0f, Height, -6.4f), new Vector2(3f, 3.4f), Vector3.Up);
    });

    /// <summary>Solid where it is drawn: its back wall and posts, the panel at its end and its roof. Under the roof it is open.</summary>
    public static SceneObject PlaceShelter(SceneObject stop, Vector3 position)
    {
        SceneObject shelter = Shelter.Place(stop, position);
        // One box stands for the three posts and the glass between them. The extra 0.1 of length
        // reaches the outer faces of the end posts.
        Solid(shelter, "Back", new Vector3(HalfDepth, 0f, 0f), new Vector3(0.2f, Eaves, 2f * HalfLength + 0.1f));
        Solid(shelter, "End", new Vector3(0.05f, 0f, -HalfLength), new Vector3(1.4f, Eaves, 0.14f));
        // Solid takes the underside, not the middle: from 2.49 this box reaches 2.65, just as the
        // drawn roof does.
        Solid(shelter, "Roof", new Vector3(-0.1f, Eaves - 0.01f, 0f), new Vector3(2.3f, 0.16f, 2f * HalfLength + 0.6f));
        return shelter;
    }

    /// <summary>Solid as far as its pole, which is all of it that a bus can meet.</summary>
    public static SceneObject PlaceSign(SceneObject stop, Vector3 position)
    {
        SceneObject sign = Sign.Place(stop, position);
        Solid(sign, "Pole", default, new Vector3(0.1f, SignHeight, 0.1f));
        return sign;
    }

    /// <summary>The street lamps are too far apart to show who is waiting.</summary>
    public static void AddLight(SceneObject lamp) =>
        lamp.Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFE2B0), Range = 15f, Intensity = 1.1f });

    /// <summary>A box that stands on a point.</summary>
    private static void Solid(SceneObject owner, string name, Vector3 foot, Vector3 size) =>
        owner.Child(name, foot).Add(new BoxCollider { Center = Vector3.Up * size.Y * 0.5f, Size = size });

    private static void PaintSign(Painter paint)
    {
        paint.Fill(Color.Hex(Yellow));
        // At this scale the bus spans 14 to 102 down the face, which leaves it clear of the navy
        // band that starts at 118.
        paint.At(64f, 58f, PaintBus, scale: 1.1f);
        paint.Box(0f, 118f, 128f, 42f, Color.Hex(Navy));
        paint.Text("BUS STOP", 64f, 139f, 22f, Color.White, Font.Heavy);
    }

    private static void PaintPoster(Painter paint)
    {
        paint.Fill(Brush.Vertical(0f, 192f, Color.Hex(0x6EC6F5), Color.Hex(0xFFE9B0)));
        paint.Circle(96f, 34f, 18f, Color.Hex(Yellow));
        paint.At(64f, 92f, PaintBus);
        paint.Text("HOP ON!", 64f, 164f, 26f, Color.Hex(Navy), Font.Heavy);
    }

    /// <summary>A bus from the front, about the origin.</summary>
    private static void PaintBus(Painter paint)
    {
        // Everything lies within 40 of the origin up and down, which callers count on when they
        // place and scale it. The wheels start at 24, inside the body that ends at 30, so no gap
        // shows between them.
        paint.Box(-32f, -40f, 64f, 70f, Color.Hex(Navy), 12f);
        paint.Box(-24f, -28f, 48f, 28f, Color.White, 4f);
        foreach (float x in (float[])[-18f, 18f])
        {
            paint.Box(x - 7f, 24f, 14f, 16f, Color.Hex(Navy), 4f);
            paint.Circle(x, 14f, 5.5f, Color.White);
        }
    }
}
