using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.World.Weather;

/// <summary>A volume under a bridge or a roof: the rain stops while the player's vehicle is inside. Such zones do not nest.</summary>
public sealed class NoRainTrigger : Behaviour
{
    public required SceneChanger sceneChanger;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsParkingProbe())
            sceneChanger.StopRain();
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsParkingProbe())
            sceneChanger.StartRain();
    }
}
