using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.World.Daylight;

/// <summary>Shows one set of objects by day and another by night, as the scene's clock tells them.</summary>
public sealed class DayNightItem : Behaviour
{
    public SceneObject[] nightItem = [];
    public SceneObject[] dayItem = [];
    public float dayTimeStart = 9f;
    public float dayTimeEnd = 18f;

    protected override void BecameEnabled() => Frame();

    protected override void Frame()
    {
        if (OrviDayTimeSystem.GetSington()?.IsBetween(dayTimeStart, dayTimeEnd) is not { } isDay)
            return;

        nightItem.ToggleActive(!isDay);
        dayItem.ToggleActive(isDay);
    }
}
