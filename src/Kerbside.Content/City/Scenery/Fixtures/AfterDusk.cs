namespace Kerbside.Content.City.Scenery;

/// <summary>Brings the town's lights up at dusk. By day lamplight is switched off, as it would be drawn without showing.</summary>
internal sealed class AfterDusk : Behaviour
{
    private const float LampsOn = 0.3f, WindowsFullyLit = 0.35f;

    public required SceneObject lamplight;

    /// <summary>Makes an object under a parent that is active only after dusk.</summary>
    public static SceneObject Under(SceneObject parent) => parent.Add(new AfterDusk { lamplight = parent.Child("Lamplight") }).lamplight;

    protected override void Created() => LateFrame();

    protected override void LateFrame()
    {
        float darkness = Atmosphere.Current.Darkness;
        lamplight.SetActive(darkness > LampsOn);
        CityMaterials.Lamplight.Color = CityMaterials.Lamplight.Color.WithAlpha(Scalar.InverseLerp(LampsOn, 1f, darkness));

        // A half-lit window is grey, so windows come on well ahead of the dark.
        CityMaterials.Glazing.LightValue = Scalar.InverseLerp(0f, WindowsFullyLit, darkness);
    }
}
