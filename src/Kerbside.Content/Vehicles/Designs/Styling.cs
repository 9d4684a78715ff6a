namespace Kerbside.Content.Vehicles;

/// <summary>The school of design that a body's windows, lamps, bumpers and mirrors follow.</summary>
public enum Styling
{
    /// <summary>A black band of bonded glass, flush lamps.</summary>
    Transit,

    /// <summary>As <see cref="Transit"/>, with luggage lockers, tall seats and mirrors that hang ahead of the windscreen.</summary>
    Touring,

    /// <summary>Separate rounded windows, round lamps, chrome.</summary>
    Heritage,

    /// <summary>Sash windows, round lamps, heavy black bumpers.</summary>
    Utility,
}
