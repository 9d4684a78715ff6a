namespace Kerbside.Content.City.Scenery;

/// <summary>Keeps lamplight switched off by day, when it would be drawn without showing.</summary>
internal sealed class AfterDusk : Behaviour
{
    public required SceneObject lamplight;

    /// <summary>Makes an object under a parent that is active only after dusk.</summary>
    public static SceneObject Under(SceneObject parent) => parent.Add(new AfterDusk { lamplight = parent.Child("Lamplight") }).lamplight;

    protected override void LateFrame()
    {
        lamplight.SetActive(Atmosphere.Current.Darkness > 0f);
        CityMaterials.Lamplight.Color = CityMaterials.Lamplight.Color.WithAlpha(Atmosphere.Current.Darkness);
    }
}
