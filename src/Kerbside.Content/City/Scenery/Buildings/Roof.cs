namespace Kerbside.Content.City.Scenery;

/// <summary>The shape of a <see cref="Building"/>'s roof.</summary>
internal enum Roof
{
    /// <summary>Behind a cornice, with its plant on top.</summary>
    Flat,

    /// <summary>Its ridge runs along the street.</summary>
    Pitched,

    /// <summary>Its gable faces the street.</summary>
    Gabled,
    Hipped,

    /// <summary>Steep, with dormers, and flat on top.</summary>
    Mansard,

    /// <summary>A factory's row of north lights.</summary>
    Sawtooth,
}
