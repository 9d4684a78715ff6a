using System.Collections.Concurrent;
using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.People;

/// <summary>Puts people into a scene. A figure's origin is between its feet, or on the floor below its hips while it sits.</summary>
public static class Figure
{
    /// <summary>A little wider than the circle that a hurrying figure turns in, or it could orbit a route point for ever.</summary>
    private const float ArrivalDistance = 0.32f;

    /// <summary>Further off, a person is a few pixels tall.</summary>
    private const float SeenFrom = 130f;

    /// <summary>Further off, a nose, a mouth or an ear is a pixel or less, and a plainer figure looks the same.</summary>
    private const float PlainFrom = 20f;

    private static readonly ConcurrentDictionary<Look, Rig> Rigs = new();

    /// <summary>Somebody who stands at a local pose until told to walk, wave or dance.</summary>
    public static DancePeople Build(Look look, SceneObject? parent = null, Vector3 position = default, float yaw = 0f)
    {
        SceneObject person = Body(look, parent, static movements => movements.OfPassenger());
        (person.Transform.LocalPosition, person.Transform.LocalEulerAngles) = (position, Vector3.Up * yaw);
        return person.Add(new DancePeople
        {
            groundLayer = GameLayerMask.Ground,
            walkForwardSpeed = Movements.WalkingSpeed,
            walkUpSpeed = 0.7f,
            detectAdvanceTime = 0.25f,
            thresholdValue = ArrivalDistance,
            finishGetOffTweenTime = 0.5f,
            helloAudio = [$"Hello{look.Voice}"],
            byeAudio = [$"Bye{look.Voice}"],
        });
    }

    public static Template TemplateOf(Look look) => new(() => Build(look).Owner);

    /// <summary>Somebody who sits and leans into the steering.</summary>
    /// <remarks>The cab's roof covers the driver's shadow, so the figure throws none.</remarks>
    internal static Animator BuildDriver(Look look, SceneObject parent)
    {
        SceneObject driver = Body(look, parent, static movements => movements.OfDriver());
        driver.Require<JointedMeshRenderer>().CastsShadows = false;
        return driver.Add<DriverMan>().Require<Animator>();
    }

    private static SceneObject Body(Look look, SceneObject? parent, Func<Movements, AnimationState[]> states)
    {
        Rig rig = Rigs.GetOrAdd(look, MakeRig);

        var person = new SceneObject(look.Name, parent) { Layer = GameLayers.Default.Number };
        person.Add(new Animator { Skeleton = rig.Skeleton, States = states(rig.Movements) });
        person.Add(new JointedMeshRenderer
        {
            Mesh = rig.Mesh,
            FarMeshes = [new(rig.Plain, PlainFrom)],
            CasterMesh = rig.Caster,
            Materials = [Materials.Matt],
            DrawDistance = SeenFrom,
        });
        return person;
    }

    /// <summary>Models a look ahead of its first figure, on any thread.</summary>
    internal static void Prepare(Look look) => _ = Rigs.GetOrAdd(look, MakeRig);

    private static Rig MakeRig(Look look)
    {
        var body = new Physique(look.Height, look.Girth);
        Mesh full = new FigureMesh(look, body).Build(), plain = new FigureMesh(look, body, plain: true).Build();
        Mesh caster = new FigureMesh(look, body, caster: true).Build();
        return new Rig(full, plain, caster, body.ToSkeleton(), new Movements(body));
    }

    private sealed record Rig(Mesh Mesh, Mesh Plain, Mesh Caster, Skeleton Skeleton, Movements Movements);
}
