/*
 * Builds standing vehicles from a few shapes, nose toward +z and wheels on y 0. Car and Van make
 * the body and an obstacle of about its size, and both call Running for wheels and lamps, fitted
 * by the measures they pass. PoliceCar dresses up a white Car.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Vehicles that never move. There are hundreds, so they are far plainer than those of the traffic. They point along z.</summary>
internal static class ParkedCars
{
    private const uint Tyre = 0x26292E, Glass = 0x33465C;

    /// <summary>
    /// The side view as (z, y) pairs, extruded across the width. The cabin stands on its top edge
    /// at 0.94.
    /// </summary>
    private static readonly Vector2[] Lower =
        [new(-2.1f, 0.28f), new(2.1f, 0.28f), new(2.15f, 0.62f), new(1.95f, 0.82f), new(1f, 0.94f), new(-2f, 0.94f), new(-2.15f, 0.7f)];

    public static void Car(Site site) => Car(site, site.Dice.Pick(Palette.Cars));

    public static void Car(Site site, uint paint)
    {
        // Where the rear window starts: -1.35 leaves a boot behind the cabin, while -1.95 carries
        // the roof almost to the tail.
        float tail = site.Dice.Chance(0.5f) ? -1.35f : -1.95f;
        MeshBuilder mesh = site.Detail;
        mesh.Matt(paint).ExtrudeX(Lower, -0.88f, 0.88f, crease: 0f)
            .BoxBetween(new(-0.76f, 1.42f, tail + 0.36f), new(0.76f, 1.5f, 0.36f), Faces.Standing);
        mesh.Matt(Glass).ExtrudeX(
            [new(tail, 0.94f), new(1f, 0.94f), new(0.35f, 1.44f), new(tail + 0.38f, 1.44f)], -0.76f, 0.76f, crease: 0f);
        // The pillar between the side windows, 0.015 proud of the glass.
        mesh.Matt(paint).Block(0f, 0.94f, -0.35f, 1.55f, 0.5f, 0.14f, Faces.Left | Faces.Right);
        Running(site, 0.9f, 1.3f, 2.16f, 0.34f);
        site.Obstruct(new Vector3(-0.9f, 0f, -2.15f), new Vector3(0.9f, 1.5f, 2.15f));
    }

    public static void PoliceCar(Site site)
    {
        Car(site, Palette.White);
        // Stripes reach 0.9 against the body's 0.88, and the light bar sits on the roof's top at
        // 1.5.
        site.Detail.Matt(Palette.Blue).Block(0f, 0.52f, 0f, 1.8f, 0.24f, 3.6f, Faces.Left | Faces.Right)
            .Block(0f, 1.5f, -0.2f, 1.1f, 0.14f, 0.26f);
    }

    /// <summary>A van, a lorry or a bus, by its length: a box with a windscreen and a stripe.</summary>
    public static void Van(Site site, uint paint, uint stripe, float length, bool hasWindows = false)
    {
        // Beyond a length of 7 the body changes to the larger size. Its box runs from 0.35 up to
        // the height: for a bus, 2.75 tall around a centre at 1.725.
        float half = length / 2f, width = length > 7f ? 2.5f : 2.05f, height = length > 7f ? 3.1f : 2.4f;
        MeshBuilder mesh = site.Body;
        mesh.Matt(paint).BevelBox(new Vector3(0f, (height + 0.35f) / 2f, 0f), new Vector3(width, height - 0.35f, length), 0.2f);
        mesh.Matt(stripe).Block(0f, 0.85f, 0f, width + 0.04f, 0.3f, length - 0.4f, Faces.Left | Faces.Right);
        mesh.Matt(Glass).Block(0f, height - 1.25f, half, width - 0.4f, 0.95f, 0.06f, Faces.Front);
        // Without windows there is one pane by the cab. The panes use the glass colour that the
        // windscreen left on the mesh.
        foreach (float z in hasWindows ? Shapes.Bays(length - 1f, 1.5f) : [half - 1f])
            mesh.Block(0f, height - 1.2f, z, width + 0.04f, 0.85f, 1.3f, Faces.Left | Faces.Right);
        Running(site, width / 2f + 0.03f, half * 0.62f, half + 0.02f, height * 0.16f);
        site.Obstruct(new Vector3(-width / 2f, 0f, -half), new Vector3(width / 2f, height, half));
    }

    private static void Running(Site site, float side, float axle, float end, float wheel) => site.Trim.BothSides(() =>
    {
        foreach (float z in (float[])[-axle, axle])
        {
            // Set again for each wheel, because the hub below leaves the builder on steel. An axle
            // as high as the wheel's radius rests the tyre on the ground, and the disc after it
            // closes the open outer end.
            site.Trim.Matt(Tyre).Cylinder(new(side - 0.3f, wheel, z), new(side, wheel, z), wheel, sides: 8, caps: false);
            site.Trim.Disc(new Vector3(side, wheel, z), wheel, Vector3.Right, 8)
                .Matt(Palette.Steel).Disc(new(side + 0.02f, wheel, z), wheel / 2f, Vector3.Right, 6);
        }

        // White faces +z and red faces -z. The given end lies just beyond the bodywork, or the
        // lamps would be hidden in it.
        site.Trim.Matt(Palette.White).Panel(new Vector3(side - 0.35f, 0.6f, end), new Vector2(0.38f, 0.16f), Vector3.Forward);
        site.Trim.Matt(Palette.Red, 0.8f).Panel(new Vector3(side - 0.35f, 0.68f, -end), new Vector2(0.38f, 0.16f), Vector3.Back);
    });
}
