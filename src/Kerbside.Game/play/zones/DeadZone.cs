using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Zones;

/// <summary>A volume that ends the level in an accident when the vehicle enters or leaves it.</summary>
public sealed class DeadZone : Behaviour, IDrawsGizmos
{
    /// <summary>Of the box that shows the zone to an author.</summary>
    public Color color = Color.Red.WithAlpha(0.3f);

    public void DrawGizmos(Gizmos gizmos) => gizmos.Box(Bounds.Around(Transform.Position, Transform.LocalScale), color);

    protected override void TriggerEntered(Collider other) => Report(other);

    protected override void TriggerExited(Collider other) => Report(other);

    private static void Report(Collider other)
    {
        if (other.IsParkingProbe())
            CarParkGameRule.single.OrNull()?.CarDead();
    }
}
