/*
 * Adds the moving and glowing details of the town in one pass. Lay finds the spots in the street
 * plan and gives town.Fix a pose and a method that builds on the scene object it receives; that
 * method attaches models and behaviours, and the behaviours do the work from then on. The models
 * are lazy, so each is built once, on first use, and shared. What should show only after dark or
 * from nearby hangs under AfterDusk or CloseBy.
 */
using Kerbside.Content.Art;
using Kerbside.Content.Screens;
using Kerbside.Game.World.Props;

namespace Kerbside.Content.City.Scenery;

/// <summary>The things about town that blink, scroll, glow or come and go.</summary>
internal static class Attractions
{
    private const int BalloonsAloft = 3;

    private static readonly Vector3[] BalloonSpots =
        [new(-250f, 62f, 130f), new(-130f, 75f, 250f), new(-150f, 52f, -10f), new(-260f, 58f, -250f), new(560f, 60f, 260f)];
    private static readonly Lazy<Model[]> Balloons = new(() => [.. Palette.Accents.Take(BalloonSpots.Length).Select(Balloon)]);
    private static readonly Lazy<Model> Bulb =
        new(() => Model.Build("Bulb", mesh => mesh.Paint(Color.White, Materials.Lamp).Sphere(default, 0.5f, sides: 6)));
    private static readonly Lazy<Model> Neon =
        new(() => Model.Build("Neon", mesh => mesh.Paint(Color.White, Materials.Lamp).Box(default, new Vector3(14f, 0.22f, 0.22f))));

    /// <summary>
    /// The texture runs from 0 to -3 across the panel, so it repeats three times, each 2.5 long,
    /// and is mirrored: the chevron is painted pointing left and shows pointing the other way.
    /// </summary>
    private static readonly Lazy<Model> Chevrons = new(() => Model.Build("Chevrons", mesh =>
        mesh.Paint(Color.White, new Material { Blend = Blend.Transparent, Texture = Painting.Texture(64, 64, PaintChevron, repeats: true) })
            .Panel(default, new Vector2(7.5f, 3f), Vector3.Up, new Rect(0f, 0f, -3f, 1f))));

    public static void Lay(Town town)
    {
        StreetPlan plan = town.Plan;
        foreach (Place place in plan.Places.Where(place => place.Kind is PlaceKind.CarPark or PlaceKind.School or PlaceKind.Depot))
            town.Fix(place.Front, lot => Enclosures.Fence(lot, place, hasGateway: place.Kind == PlaceKind.CarPark));
        foreach (Place place in plan.Places.Where(place => place.Kind == PlaceKind.CarPark))
            town.Fix(place.Front.Moved(0f, Surfacing.PaintLift, 4.5f).Turned(-90f), WayIn);

        town.Fix(plan.Place("Diner").Door.Moved(0f, 7.7f, -0.8f), sign => Neon.Value.Place(sign, castsShadows: false).Add<ColorDoor>());
        town.Fix(plan.Place("PoliceStation").Door.Moved(0f, 5.4f, 0.4f), Beacon);
        town.Fix(town.On(Hillside.Bandstand).Moved(0f, up: 4f), PartyLight);
        town.Fix(new StreetPose(Harbour.Breakwater(plan), Vector3.Back), Barrier.Build);
        town.Fix(new StreetPose(default, Vector3.Forward), Sky);

        // The crossing's position is moved onto the line of the railway. Turning the pose round
        // then lets the same offsets hang a board 0.4 clear of the station on either side.
        var underpass = new StreetPose(plan.Crossing("Station").Position with { Z = plan.Railway.Z }, Vector3.Forward);
        foreach (StreetPose approach in (StreetPose[])[underpass, underpass.Reversed])
            town.Fix(
                approach.Moved(CrossSection.Kerb + 4.6f, plan.Railway.Clearance + 1.1f, -plan.Railway.StationWidth / 2f - 0.4f),
                Departures);
    }

    private static void WayIn(SceneObject spot) =>
        Chevrons.Value.Place(spot, castsShadows: false)
            .Add(new ParkTextrues { color = Color.Hex(Palette.RoadYellow, 0.85f), speed = 0.8f });

    private static void Beacon(SceneObject spot)
    {
        SceneObject lamp = Bulb.Value.Place(spot, castsShadows: false);
        // The bulb model is shared with the party light, so this lamp takes a material of its own
        // before it is coloured.
        lamp.Require<Renderer>().OwnMaterial().Color = Color.Hex(0x2F7BFF);
        lamp.Add<Pai>();
    }

    private static void PartyLight(SceneObject spot)
    {
        SceneObject lamp = Bulb.Value.Place(AfterDusk.Under(spot), castsShadows: false);
        // The inner Add runs first, so the light is already on the lamp when LampCull receives it.
        lamp.Add(new LampCull { light = lamp.Add(new Light { Kind = LightKind.Point, Range = 13f, Intensity = 1.5f }) });
        lamp.Add<LightChange>();
    }

    private static void Departures(SceneObject spot)
    {
        // Turns canvas units into metres: a board of 440 by 70 measures 8.8 by 1.4.
        const float MetresAUnit = 0.02f;
        UiRect board = UiRect.Create("Departures", CloseBy.Under(spot)).With(new Canvas { InWorld = true });
        (board.Size, board.LocalScale) = (new Vector2(440f, 70f), new Vector3(MetresAUnit));
        board.Box("Face", Color.Hex(0x161A20), 0f);
        board.Label("", TextStyle.Strong with { Size = 40f, Color = Color.Hex(0xFFB53D) })
            .With(new ChangeText { strs = ["Coast line: on time", "Airport: 5 min", "Valley line: 12 min"], changetime = 4f });
    }

    /// <summary>A different few of the balloons are up on each visit.</summary>
    private static void Sky(SceneObject sky)
    {
        // This only describes the placing. The balloons are put up when the list below is filled,
        // so going through the sequence a second time would place them all again.
        IEnumerable<SceneObject> balloons =
            Balloons.Value.Zip(BalloonSpots, (balloon, spot) => balloon.Place(sky, spot, castsShadows: false));
        sky.Add(new RandomDestroy { keepCount = BalloonsAloft, targetList = [.. balloons] });
    }

    private static Model Balloon(uint color) => Model.Build("Balloon", mesh =>
    {
        // Each pair is a radius and a height. Six points make five bands, and the first point, 1.2
        // at height 3, is where the ropes below end.
        Vector2[] envelope = [new(1.2f, 3f), new(4.6f, 7.5f), new(6.6f, 11.5f), new(6.4f, 15f), new(4f, 18f), new(0f, 19f)];
        for (int band = 0; band < envelope.Length - 1; band++)
            mesh.Matt(band % 2 == 0 ? color : Palette.White).Lathe(envelope.AsSpan(band, 2), sides: 10, crease: 0f);
        mesh.Matt(Palette.Timber).Block(0f, 0f, 0f, 1.8f, 1.3f, 1.8f, Faces.All)
            .BothSides(() => mesh.Beam(new(0.8f, 1.3f, 0f), new(1.2f, 3f, 0f), 0.1f, 0.1f));
    });

    private static void PaintChevron(Painter painter) => painter.Path("M40 4 L14 32 L40 60 L58 60 L32 32 L58 4 Z", Color.White);
}
