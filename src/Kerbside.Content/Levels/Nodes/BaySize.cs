using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Data;

namespace Kerbside.Content.Levels;

/// <summary>A bay's measures in metres, across and along: its painted box, and the centre volume that the probe has to reach.</summary>
public sealed record BaySize(Vector2 Painted, Vector2 Centre)
{
    /// <summary>Beyond what a probe needs to touch the centre when its bus is only just inside the box.</summary>
    private const float Slack = 0.2f;

    public static BaySize Roomy { get; } = new(new Vector2(3.7f, 16f), new Vector2(2.6f, 6f));
    public static BaySize Tight { get; } = new(new Vector2(3.2f, 13f), new Vector2(1.6f, 4f));

    /// <summary>
    /// The bay as it is laid out for the bus in play. A short bus can stand wholly inside the box with its middle beyond the centre; for
    /// one, the centre grows until a bus inside the box always has its probe there, so that what is painted is what counts.
    /// </summary>
    public BaySize ForBusInPlay()
    {
        BusDesign? bus = Fleet.All.FirstOrDefault(design => design.Key == Main.GetUserData().nowcar);
        Vector2 footprint = bus is null
            ? new Vector2(Fleet.All.Min(design => design.Width), Fleet.All.Min(design => design.Length))
            : new Vector2(bus.Width, bus.Length);
        Vector2 needed = Painted - footprint - DrivableBus.ProbeSize.XZ() + new Vector2(Slack);
        return this with { Centre = Vector2.Max(Centre, needed) };
    }
}
