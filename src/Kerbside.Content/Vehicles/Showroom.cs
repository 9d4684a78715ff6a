/*
 * Builds the garage's hall around a turntable at the origin, and returns the spot on the table
 * where a bus stands. The hall's mesh and its two transparent materials are made on first use and
 * kept, while each Build creates new scene objects and also changes the fog and ambient light of
 * the current Atmosphere. Floor, Bay and Workshop all draw into one MeshBuilder, where a paint
 * holds for the shapes after it, so the order of calls matters.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Vehicles;

/// <summary>The round hall in which the garage shows its bus, with its lights and the camera that circles it.</summary>
public static class Showroom
{
    private const float HallRadius = 24f, HallHeight = 13f, TableRadius = 7f, TableHeight = 0.14f;
    private const int Bays = 18, RoundSides = 72;
    private const uint Yellow = 0xFFC83D, Wall = 0x22365F, Pier = 0x2F4A80;

    private static Model Hall => field ??= Model.Build("Hall", mesh =>
    {
        Floor(mesh);
        mesh.Paint(Wall, Materials.Matt).Lathe([new(HallRadius, HallHeight), new(HallRadius, 0f)], RoundSides);
        for (int bay = 0; bay < Bays; bay++)
        {
            // Turning comes before moving out: each bay is swung 20 degrees on from the last about
            // the hall's centre, then pushed 23.5 m along its own forward axis. The other way
            // round, all the bays would pile up in one place.
            using (mesh.At(default, yaw: 360f * bay / Bays))
            using (mesh.At(Vector3.Forward * (HallRadius - 0.5f)))
                Bay(mesh, bay);
        }
    });

    /// <summary>Adds the hall to the scene, and gives the place where a bus stands.</summary>
    public static Transform Build()
    {
        var hall = new SceneObject("Showroom");
        Hall.Place(hall, castsShadows: false);
        (Atmosphere.Current.Fog, Atmosphere.Current.Ambient) = (false, new Color(0.7f, 0.73f, 0.8f));
        hall.Child("Key light", eulerAngles: new Vector3(56f, -150f, 0f)).Add(new Light { Color = Color.Hex(0xFFF6E6), Intensity = 0.9f });

        // It looks a little under the bus, which lifts the bus clear of the shelf, and to its right, away from the card.
        var start = new Vector3(11f, -122f, 0f);
        SceneObject pivot = hall.Child("Camera pivot", Vector3.Up * 1.7f, start);
        // The controller's two angles begin at the pivot's own turn, so that the two agree from
        // the start.
        pivot.Add(new CameraTouchCtrl { angle = start, nowAngle = start, speed = 0.35f });
        // At 20 m from the pivot the camera stays within the 24 m wall whichever way it circles.
        // The starting pitch of 11 degrees puts it about 5.5 m up.
        SceneObject lens = pivot.Child("Main Camera", new Vector3(0.75f, 0f, -20f), new Vector3(2.4f, 0f, 0f));
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera { FieldOfView = 32f, Near = 1f, Far = 80f, Background = Color.Hex(0x0A1326) });
        lens.Add<AudioListener>();
        return hall.Child("BusSpace", Vector3.Up * TableHeight).Transform;
    }

    private static void Floor(MeshBuilder mesh)
    {
        // A pool of light: the floor darkens ring by ring towards the wall.
        const int Rings = 48;
        for (int ring = 0; ring < Rings; ring++)
        {
            // The factor 1.4 completes the fade early: it reaches 1 about 19 m from the centre,
            // and the rings beyond share the darkest colour.
            mesh.Paint(
                Color.Lerp(Color.Hex(0x44598A), Color.Hex(0x16233F), Scalar.SmoothStep(0f, 1f, 1.4f * ring / Rings)), Materials.Matt);
            Ring(float.Lerp(TableRadius, HallRadius, (float)ring / Rings), float.Lerp(TableRadius, HallRadius, (ring + 1f) / Rings), 0f);
        }

        mesh.Paint(0x8794AB).Floor(Outline.Circle(TableRadius, RoundSides), TableHeight).Paint(0x75829A);
        // Flat layers are stacked 4 mm apart, since surfaces at the same height would flicker
        // through each other.
        Ring(TableRadius - 0.5f, TableRadius, TableHeight + 0.004f);
        // The panel is larger than the shadow it shows: the texture's box fills half its width and
        // 88/128 of its length, about 2.8 by 9.3 m, and the margin leaves room for the blur.
        mesh.Paint(Color.Black.WithAlpha(0.55f), Shade).Panel(Vector3.Up * (TableHeight + 0.008f), new(5.6f, 13.5f), Vector3.Up);
        mesh.Paint(Yellow, Materials.Lamp).Lathe([new(TableRadius + 0.1f, 0f), new(TableRadius, TableHeight)], RoundSides);
        mesh.Paint(0x4C8FD8);
        Ring(13f, 13.06f, 0.01f);

        void Ring(float inner, float outer, float y) => mesh.Lathe([new(outer, y), new(inner, y)], RoundSides);
    }

    /// <summary>One stretch of the wall, facing −z: a pier with a strip light, and a door, a sign or the workshop's things.</summary>
    private static void Bay(MeshBuilder mesh, int bay)
    {
        // Half a bay's width, from 23.5 x tan 10° = 4.14. It must be worked out again if Bays or
        // HallRadius changes, or the yellow line will gap or overlap between bays.
        const float Half = 4.15f;
        // Only the right-hand edge gets a pier, as the next bay supplies the other. Its face is at
        // z = -0.7, and the strip light hangs 1 cm in front.
        mesh.Paint(Pier, Materials.Matt).Box(new(Half, HallHeight / 2f, -0.3f), new(0.8f, HallHeight, 0.8f), Faces.Walls);
        mesh.Paint(0xCFE8FF, Materials.Lamp).Panel(new(Half, 3.4f, -0.71f), new(0.12f, 5.2f), Vector3.Back);
        mesh.Paint(Yellow).Panel(new(0f, 5.2f, 0f), new(Half * 2f, 0.1f), Vector3.Back);
        // The pattern closes around the circle only while Bays is a multiple of three; 18 gives
        // six of each kind.
        switch (bay % 3)
        {
            case 0:
                for (int slat = 0; slat < 12; slat++)
                    mesh.Paint(slat == 7 ? 0x8FC4F0u : 0x5B6F99, Materials.Matt)
                        .Box(new(0f, 0.2f + slat * 0.38f, 0f), new(5.4f, 0.33f, 0.12f));
                mesh.Paint(Yellow).BothSides(() => mesh.Cylinder(new(3f, 0f, -0.9f), new(3f, 1.1f, -0.9f), 0.13f));
                break;
            case 1:
                mesh.Paint(Color.Hex(0x9DB8EA, 0.24f), Sign).Panel(new(0f, 2.9f, 0f), new(6f, 2.8f), Vector3.Back);
                break;
            default:
                Workshop(mesh);
                break;
        }
    }

    /// <summary>The soft dark under the bus, which seats it on the floor.</summary>
    private static Material Shade => field ??= new Material
    {
        Unlit = true,
        Blend = Blend.Transparent,
        Texture = Painting.Texture(64, 128, painter => painter.Box(16f, 20f, 32f, 88f, ((Brush)Color.White).Blurred(6f), radius: 8f)),
    };

    private static Material Sign => field ??= new Material
    {
        Unlit = true,
        Blend = Blend.Transparent,
        Texture = Painting.Texture((int)Screens.Brand.Logo.Size.X, (int)Screens.Brand.Logo.Size.Y, Screens.Brand.Logo.Paint!),
    };

    private static void Workshop(MeshBuilder mesh)
    {
        mesh.Paint(0xC8372F, Materials.Matt).BevelBox(new(-1.6f, 0.65f, -0.6f), new(2.6f, 1.2f, 0.8f), 0.05f);
        mesh.Paint(0x3A4F7E).Box(new(-1.6f, 2.5f, 0f), new(2.6f, 1.6f, 0.1f)).Paint(Finishes.Chrome);
        // One pass adds a drawer handle and a tool, each 1 cm in front of its backing. The tools
        // shorten from 1 m to 0.55 m.
        for (int i = 0; i < 4; i++)
            mesh.Panel(new(-1.6f, 0.3f + i * 0.25f, -1.01f), new(2.2f, 0.04f), Vector3.Back)
                .Panel(new(-2.4f + i * 0.52f, 2.6f, -0.06f), new(0.1f, 1f - i * 0.15f), Vector3.Back);

        mesh.Paint(Finishes.Black);
        // Tyres 0 to 3 form one stack and 4 to 6 a second, where tyre % 4 starts again from the
        // floor. The 0.36 spacing is just under the 0.38 thickness, so no gaps show.
        for (int tyre = 0; tyre < 7; tyre++)
        {
            using (mesh.At(new Vector3(tyre < 4 ? 1.1f : 2.4f, 0.19f + tyre % 4 * 0.36f, -0.9f)))
                mesh.Torus(0.38f, 0.19f, sides: 12);
        }
    }
}
