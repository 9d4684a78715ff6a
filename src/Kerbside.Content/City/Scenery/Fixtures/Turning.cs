using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Turns its object about its own forward axis for ever: sails, rotors, the big wheel.</summary>
internal sealed class Turning : Behaviour
{
    public float degreesPerSecond;

    /// <summary>Adds a turning model under a parent.</summary>
    public static Action<SceneObject> Fixture(Lazy<Model> model, float degreesPerSecond) =>
        parent => model.Value.Place(parent).Add(new Turning { degreesPerSecond = degreesPerSecond });

    protected override void Frame() => Transform.LocalRotation = Quaternion.Euler(0f, 0f, Clock.Time * degreesPerSecond % 360f);
}
