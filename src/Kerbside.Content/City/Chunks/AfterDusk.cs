namespace Kerbside.Content.City;

/// <summary>Switches its object's renderer off by day, when lamplight would be blended in without showing.</summary>
internal sealed class AfterDusk : Behaviour
{
    private Renderer? lamplight;

    protected override void Started() => lamplight = Get<Renderer>();

    protected override void LateFrame() => lamplight?.Enabled = Atmosphere.Current.Darkness > 0f;
}
