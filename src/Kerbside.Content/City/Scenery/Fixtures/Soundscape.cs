using Kerbside.Game.World.Props;

namespace Kerbside.Content.City.Scenery;

/// <summary>Loops the sound of wherever the listener is: the sea by the shore, traffic among the buildings, birds elsewhere.</summary>
internal sealed class Soundscape : Behaviour
{
    private const float Earshot = 90f, Volume = 0.35f, Interval = 2f;

    private SceneSoundPlay? loop;

    protected override void Started()
    {
        Listen();
        CallRepeating(Listen, Interval, Interval);
    }

    private void Listen()
    {
        if (Camera.Main is not { } camera || SoundAt(camera.Transform.Position) is var sound && sound == loop?.soundName)
            return;

        loop?.Owner.Destroy();
        loop = Owner.Child("Ambience").Add(new SceneSoundPlay { soundName = sound, volume = Volume });
    }

    private static string SoundAt(Vector3 point) =>
        point.Z < StreetPlan.City.ShoreZ + Earshot ? "Water_OceanLoop"
        : StreetPlan.City.DistrictAt(point) is District.Downtown or District.Harbour ? "CityAmbience"
        : "Birds";
}
