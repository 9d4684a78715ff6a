namespace Kerbside.Game.World.Daylight;

/// <summary>Lights the windows of building materials for the night, as the scene's clock tells it.</summary>
public sealed class BuildLightmapDayTimeHandle : Behaviour
{
    public Material[] buildMaterials = [];
    public float dayTimeStart = 9f;
    public float dayTimeEnd = 18f;
    public bool isDay = true;

    protected override void Frame() => Show(OrviDayTimeSystem.GetSington()?.IsBetween(dayTimeStart, dayTimeEnd) ?? isDay);

    /// <summary>The materials outlive the scene, and the next one takes them to be in their day state.</summary>
    protected override void Destroyed() => Show(day: true);

    private void Show(bool day)
    {
        if (isDay == day)
            return;

        isDay = day;
        foreach (Material material in buildMaterials)
            material.LightValue = day ? 0f : 1f;
    }
}
