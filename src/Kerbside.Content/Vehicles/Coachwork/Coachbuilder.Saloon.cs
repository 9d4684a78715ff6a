/*
 * Builds what is seen inside the bus as one model. BuildInterior reuses the shell's Walls and
 * Crown with a negative lift, then adds floors, seats, rails and finally the driver's cab, all
 * into one mesh whose current paint carries over between calls. The floor is laid around the wheel
 * arches and doorways, and steps fill the doorways on the right. Styling decides colours and seat
 * height, while plain simplifies only the seat backs here.
 */
using Kerbside.Content.Art;
using Kerbside.Content.People;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

// The inside: lining, floor, steps, seats and rails.
internal sealed partial class Coachbuilder
{
    private const uint Flooring = 0x6B7480;

    /// <summary>Half the width of the part of the floor that no wheel well or stairwell cuts into.</summary>
    private float Gangway => design.HalfWidth - 0.62f;

    /// <summary>
    /// Without an upper floor the subtraction gives null, and the roof's height is used instead.
    /// </summary>
    private float Ceiling => design.UpperFloor - 0.08f ?? design.Height - 0.03f;

    private uint Upholstery => design.Styling switch
    {
        Styling.Touring => 0xB23A48,
        Styling.Heritage => 0xA8622F,
        Styling.Utility => 0x2F7D62,
        _ => 0x2F6FD0,
    };

    private Model BuildInterior()
    {
        mesh.Paint(Lining, Saloon);
        // The sign of the depth matters: a negative lift makes Walls start at the floor instead of
        // the skirt and turns the Crown to face down.
        Walls(LiningDepth);
        Crown(LiningDepth);
        LowerFloor();
        if (design.UpperFloor is { } upper)
        {
            // Floor and ceiling are separate faces 8 cm apart, each turned towards the deck that
            // sees it.
            mesh.BothSides(() => mesh.Paint(Flooring).Polygon(HalfOutline(upper, -0.01f), Vector3.Up));
            mesh.BothSides(() => mesh.Paint(Lining).Polygon(HalfOutline(Ceiling, -0.01f), Vector3.Down));
        }

        foreach (Vector3 seat in design.Seats.Concat(design.UpperSeats).Append(design.DriverSeat))
            Seat(seat);
        GrabRails();
        Cab();
        return mesh.ToModel("Interior");
    }

    private void LowerFloor()
    {
        Rect flank = hull.Extent(Side.Right);
        mesh.Paint(Flooring);
        Deck(-Gangway, Gangway, flank.Min.X, flank.Max.X);
        foreach (Side end in new[] { Side.Rear, Side.Front })
            mesh.Polygon(skin.Line(end, -hull.EndReach, hull.EndReach, design.Floor, -0.01f), Vector3.Up);

        foreach ((Side side, float hand) in new[] { (Side.Right, 1f), (Side.Left, -1f) })
        {
            float from = flank.Min.X;
            // The gaps must come in order along the bus, as each strip starts where the last gap
            // ended. On a flank from 0 to 10, gaps at 1 to 2 and 4 to 5 leave strips 0 to 1, 2 to
            // 4 and 5 to 10.
            foreach (Rect gap in openings.Arches(side).Concat(openings.Doorways(side)).OrderBy(gap => gap.Min.X))
            {
                Deck(Gangway * hand, (design.HalfWidth - 0.01f) * hand, from, gap.Min.X);
                from = gap.Max.X;
            }

            Deck(Gangway * hand, (design.HalfWidth - 0.01f) * hand, from, flank.Max.X);
        }

        openings.Doorways(Side.Right).ForEach(Stairwell);

        void Deck(float left, float right, float back, float front) =>
            mesh.BoxBetween(new(left, design.Floor, back), new(right, design.Floor, front), Faces.Top);
    }

    private void Stairwell(Rect doorway)
    {
        float edge = design.HalfWidth - 0.05f, foot = design.Skirt + 0.05f;
        (float X, float Y)[] treads = [(edge, foot), ((edge + Gangway) / 2f, (foot + design.Floor) / 2f), (Gangway, design.Floor - 0.002f)];
        foreach ((float x, float y) in treads)
        {
            // Each block starts under the gangway and goes down to the skirt, so the steps overlap
            // and leave no gaps between them.
            mesh.Paint(Plastic).BoxBetween(new(Gangway - 0.05f, design.Skirt, doorway.Min.X), new(x, y, doorway.Max.X));
            mesh.Paint(GrabRail).BoxBetween(new(x - 0.05f, y - 0.02f, doorway.Min.X), new(x + 0.004f, y + 0.006f, doorway.Max.X));
        }

        foreach (float z in new[] { doorway.Min.X, doorway.Max.X })
            mesh.Paint(Flooring).BoxBetween(new(Gangway, design.Skirt, z - 0.01f), new(edge, design.Floor, z + 0.01f));
    }

    private void Seat(Vector3 cushion)
    {
        float back = design.Styling == Styling.Touring ? 0.72f : 0.56f, width = BusDesign.SeatWidth - 0.03f;
        // The origin is the middle of the cushion's top, so the leg goes down by SeatHeight to
        // reach the floor.
        using (mesh.At(cushion))
        {
            mesh.Paint(Plastic).BoxBetween(new(-0.1f, -Cabin.SeatHeight, -0.15f), new(0.1f, -0.09f, 0.1f), Faces.Walls);
            mesh.Paint(Upholstery).Box(new(0f, -0.05f, 0f), new(width, 0.1f, 0.42f), Faces.Standing);
            using (mesh.At(new Vector3(0f, 0f, -0.22f), new Vector3(-8f, 0f, 0f)))
            {
                if (plain)
                {
                    // Only the edges along the top catch the light, seen from outside.
                    const float Half = 0.045f, Cut = 0.04f;
                    // Spans the same height and depth as the bevelled back, from -0.04 to back -
                    // 0.04, so switching to plain does not move the seat's outline.
                    mesh.ExtrudeX([new(-Half, -Cut), new(Half, -Cut), new(Half, back - 2f * Cut), new(Half - Cut, back - Cut),
                        new(Cut - Half, back - Cut), new(-Half, back - 2f * Cut)], -width / 2f, width / 2f, crease: 0f);
                }
                else
                {
                    mesh.BevelBox(new(0f, back / 2f - 0.04f, 0f), new(width, back, 0.09f), 0.04f);
                }
                // At 0.1 deep against 0.09 for the back, the strip stands out 5 mm on both faces.
                mesh.Paint(design.Styling == Styling.Transit ? GrabRail : Lining)
                    .Box(new(0f, back - 0.06f, 0f), new(width * 0.6f, 0.07f, 0.1f), Faces.Standing);
            }
        }
    }

    private void GrabRails()
    {
        float rear = design.Tail + 0.8f, front = design.DriverSeat.Z - 0.6f, high = MathF.Min(Ceiling - 0.06f, design.Floor + 1.95f);
        mesh.Paint(design.Styling == Styling.Transit ? GrabRail : Chrome);
        IEnumerable<float> jambs = openings.Doorways(Side.Right).SelectMany(doorway => new[] { doorway.Min.X, doorway.Max.X });
        // Each right-hand doorway gets a post at both edges, but those beside or ahead of the
        // driver are left out.
        foreach (float z in jambs.Where(z => z < front))
            mesh.Cylinder(new(Gangway, design.Floor, z), new(Gangway, Ceiling, z), 0.018f, sides: 5, caps: false);

        // One path makes the whole rail: up from the floor at the rear, forward overhead, and down
        // again behind the driver. Its height is 1.95 above the floor, or 6 cm under a lower
        // ceiling.
        Vector3[] overhead = [new(0.3f, design.Floor, rear), new(0.3f, high, rear), new(0.3f, high, front), new(0.3f, design.Floor, front)];
        if (design.Styling == Styling.Transit)
            mesh.BothSides(() => mesh.Tube(overhead, 0.018f, sides: 5));
    }
}
