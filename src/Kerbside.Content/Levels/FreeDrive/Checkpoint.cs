/*
 * Makes the checkpoint object that free drive uses as a prefab, along with the gift models and the
 * confetti. Build stands all the gifts on one turntable and hands them to a RandomObjectInHand,
 * which the trigger also refers to. The trigger is set for the vehicle layer and carries the name
 * of the manager's method as its message, with Confetti as its effect. Gifts is public because the
 * HUD takes its icons from the same list. The mesh methods at the end draw the three gifts around
 * their own origin.
 */
using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.Levels;

/// <summary>Free drive's checkpoint: a pool of golden light across the street, with a gift turning above it.</summary>
internal static class Checkpoint
{
    /// <summary>
    /// The halo and the trigger share this radius, so the bus sets it off where the light is seen.
    /// It stops 1.5 short of the kerb on either side.
    /// </summary>
    private const float Radius = CrossSection.Kerb - 1.5f, GiftHeight = 4f;
    private const uint Gold = 0xFFC83D;

    /// <summary>Shines a little by itself, so that a gift stands out at night.</summary>
    private static readonly Material Shiny = new() { Name = "Gift", Gloss = 0.6f, Emission = new Color(0.3f, 0.22f, 0.08f) };

    private static readonly Model Halo = Model.Build("Halo", mesh =>
    {
        // The arc runs the full 360 degrees, so its last point falls on its first and the loop
        // below closes the curtain without a special case.
        Vector3[] rim = [.. Outline.Arc(default, Radius, 0f, 360f, 36).Select(point => point.AtHeight(Markers.PaintHeight))];
        mesh.Paint(Color.Hex(Gold), Markers.Glow);
        for (int i = 1; i < rim.Length; i++)
            Markers.Curtain(mesh, rim[i - 1], rim[i], 1.8f);
        using (mesh.At(Vector3.Up * Markers.PaintHeight))
            mesh.Torus(Radius, 0.14f, sides: 36, tubeSides: 4);
    });

    /// <summary>The kinds of gift, each with the icon that the HUD shows for it.</summary>
    public static IReadOnlyList<(Model Model, Sprite Icon)> Gifts { get; } =
        [(Model.Build("Present", Present), Icons.Gift), (Model.Build("Coin", Coin), Icons.Coin),
            (Model.Build("Star", Star), Icons.GoldStar)];

    public static SceneObject Build()
    {
        var point = new SceneObject("Checkpoint");
        Halo.Place(point, castsShadows: false);
        point.Add(new MiniMapPoint { pointSptite = Icons.Gift, uiColor = Color.Hex(Gold), width = 24f, height = 24f });

        SceneObject turntable = point.Child("Turntable", Vector3.Up * GiftHeight);
        turntable.Transform.LocalScale = new Vector3(1.3f);
        // Linear easing keeps the turning speed even, at half a turn in 1.6 seconds; any other
        // ease would show as a pulse.
        turntable.Add(new UITween
        {
            tweenType = UITweenType.uiRotate,
            showTargetAngle = Vector3.Up * 180f,
            showTime = 1.6f,
            showEase = Ease.Linear,
            showLoopTime = Tween.Forever,
            autoPlay = true,
        });
        // The models keep the order of Gifts. The HUD builds its icons in that order too, so an
        // index means the same gift in both.
        RandomObjectInHand gift =
            point.Add(new RandomObjectInHand { pesent = 100, inHandObjects = [.. Gifts.Select(kind => kind.Model.Place(turntable))] });

        point.Layer = GameLayers.Ignore_Raycast.Number;
        point.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        // The method is named through nameof, so renaming it in the manager keeps the message in
        // step.
        point.Add(new MessageTrigger
        {
            targetLayerName = GameLayers.Vehicle.Name,
            message = nameof(FreeModeCheckPointManager.TriggerCheckPoint),
            eatEffect = new Template(Confetti),
            randomObject = gift,
        });
        return point;
    }

    private static SceneObject Confetti()
    {
        // One constant sets both the particles' lifetime and the moment the whole burst is
        // switched off, so lengthening one lengthens the other.
        const float Seconds = 2.2f;
        var burst = new SceneObject("Confetti");
        foreach ((int turn, Color color) in ((Color[])[Color.Hex(Gold), Theme.Bad, Theme.Info, Theme.Good]).Index())
        {
            var style = new ParticleStyle
            {
                Rate = 0f,
                Burst = 36,
                Duration = 0.1f,
                Lifetime = Seconds,
                Speed = 12f,
                Variation = 0.6f,
                Spread = 85f,
                Drag = 1.6f,
                Flutter = 0.3f,
                Acceleration = Vector3.Down * 2.5f,
                StartSize = 0.6f,
                EndSize = 0.4f,
                StartColor = color,
                EndColor = color.WithAlpha(0.2f),
            };
            // The pitch of -90 turns each emitter to face upwards. The four colours get yaws of 0,
            // 80, 160 and 240 degrees.
            burst.Child("Burst", Vector3.Up * GiftHeight, new Vector3(-90f, turn * 80f, 0f)).Add(new ParticleSystem { Style = style });
        }

        burst.Add(new SwitchOffAfter { seconds = Seconds });
        return burst;
    }

    private static void Present(MeshBuilder mesh)
    {
        mesh.Paint(0xE2403A, Shiny).BevelBox(Vector3.Down * 0.2f, new Vector3(2f, 1.7f, 2f), 0.08f);
        mesh.BevelBox(Vector3.Up * 0.7f, new Vector3(2.2f, 0.45f, 2.2f), 0.08f);
        // The two ribbons stand 0.02 proud of the lid's sides and 0.025 above its top (0.95
        // against 0.925). Flush faces would flicker against each other.
        mesh.Paint(Gold).Box(Vector3.Down * 0.06f, new Vector3(0.4f, 2.02f, 2.24f))
            .Box(Vector3.Down * 0.06f, new Vector3(2.24f, 2.02f, 0.4f));
        mesh.BothSides(() =>
        {
            using (mesh.At(new Vector3(0.45f, 1.3f, 0f), new Vector3(90f, 0f, 0f), new Vector3(1.15f, 1.8f, 0.85f)))
                mesh.Torus(0.36f, 0.1f, sides: 10);
        });
    }

    private static void Coin(MeshBuilder mesh)
    {
        using (mesh.At(default, new Vector3(90f, 0f, 0f)))
        {
            mesh.Paint(0xF2A81F, Shiny).Cylinder(Vector3.Down * 0.12f, Vector3.Up * 0.12f, 1.3f, sides: 20);
            mesh.Paint(Gold).Torus(1.3f, 0.2f, sides: 20);
        }

        // Drawn outside the tilted block, because the extrusion already runs along Z. At 0.2 it
        // stands 0.08 out from the coin's faces at 0.12.
        mesh.ExtrudeZ(StarOutline(0.85f), -0.2f, 0.2f, crease: 0f);
    }

    private static void Star(MeshBuilder mesh)
    {
        Vector3[] rim = [.. StarOutline(1.7f).Select(point => new Vector3(point, 0f))];
        mesh.Paint(Gold, Shiny);
        // Pairs each rim point with the next, and the last with the first. The back triangle takes
        // the pair in reverse so that it faces the other way.
        foreach ((Vector3 a, Vector3 b) in rim.Zip([.. rim[1..], rim[0]]))
            mesh.Triangle(a, b, Vector3.Forward * 0.55f).Triangle(b, a, Vector3.Back * 0.55f);
    }

    /// <summary>
    /// Nine steps over 324 degrees are 36 each, giving ten points that start at the top. Even ones
    /// keep the radius and odd ones are drawn in to 0.48 of it: 1.7 and 0.816 for the star.
    /// </summary>
    private static Vector2[] StarOutline(float radius) =>
        [.. Outline.Arc(default, radius, 90f, 414f, 9).Select((point, i) => i % 2 == 0 ? point : point * 0.48f)];
}
