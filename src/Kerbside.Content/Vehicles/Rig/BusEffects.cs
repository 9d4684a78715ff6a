using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Effects;

namespace Kerbside.Content.Vehicles;

/// <summary>A driven bus's smoke, flame, sparks, dents and noises.</summary>
internal static class BusEffects
{
    /// <summary>Metres a second taken off in a second, on top of the hand brake's own grip.</summary>
    private const float ExtraHandBrake = 4f;

    private static readonly ParticleStyle Smoke = new()
    {
        Rate = 12f,
        Lifetime = 0.9f,
        Speed = 1.1f,
        Spread = 20f,
        Drag = 1.5f,
        Acceleration = Vector3.Up * 0.7f,
        StartSize = 0.14f,
        EndSize = 0.7f,
        StartColor = Color.Hex(0xC9CED6, 0.32f),
        EndColor = Color.Hex(0xE4E7EC, 0f),
    };

    private static readonly ParticleStyle Flame = new()
    {
        Rate = 110f,
        Lifetime = 0.22f,
        Speed = 8f,
        Spread = 5f,
        StartSize = 0.42f,
        EndSize = 0.12f,
        Attached = true,
        StartColor = Color.Hex(0x5AB8FF),
        EndColor = Color.Hex(0xFF7A1A, 0.3f),
    };

    // Most contacts are at the nose or a side, where the bus itself hides them from the chase camera: the sparks are big and are
    // thrown up and out, so that they show beside the bus and over its roof.
    private static readonly ParticleStyle Sparks = new()
    {
        Rate = 0f,
        Burst = 24,
        Duration = 0.05f,
        Lifetime = 0.9f,
        Speed = 8f,
        Variation = 0.5f,
        Spread = 75f,
        Acceleration = Vector3.Down * 9.8f,
        StartSize = 0.7f,
        EndSize = 0.25f,
        Streak = 0.03f,
        StartColor = Color.Hex(0xFFF07A),
        EndColor = Color.Hex(0xFF7A12, 0.5f),
    };

    // Added light vanishes on a white roof or a pale sky by day, so the sparks are laid over what is behind them instead, unlit.
    private static readonly Material Glints = new()
    {
        Texture = ParticleMaterials.Dot,
        Blend = Blend.Transparent,
        Unlit = true,
        DoubleSided = true,
        Name = "Glints",
    };

    private static readonly Template Sparkle = new(() =>
    {
        var sparks = new SceneObject("Sparks");
        sparks.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        return sparks.Add(new ParticleSystem { Style = Sparks, Material = Glints, PlayOnEnable = false }).Owner;
    });

    public static void AddTo(BusAssembly bus, CarMachineCtrl cockpit)
    {
        const float UsualLength = 10f;
        cockpit.engineSmoke = AtExhaust("EngineSmoke", Smoke, ParticleMaterials.Soft);
        ParticleSystem flame = AtExhaust("NitroFlame", Flame, ParticleMaterials.Glowing);
        flame.Owner.SetActive(false);

        bus.Root.Add(new NosControl { nosSystem = flame, enginSmoke = cockpit.engineSmoke });
        bus.Root.Add(new EngineSound { pitch = MathF.Sqrt(UsualLength / bus.Design.Length) });
        bus.Root.Add(new CarShakeSpark
        {
            contactSparkle = Sparkle,
            isDeformable = true,
            deformableMeshFilters = [bus.Body],
            damageRadius = 1.2f,
            maximumDamage = 0.14f,
        });

        // The cockpit works the lamps; without any, this gives the reversing beep alone.
        bus.Root.Add<CarLightsCtrl>();

        // A fast bus slides a long way on the hand brake alone; this shortens the slide without touching slower manoeuvres.
        bus.Root.Add(new VehicleAdditionBrake
        {
            targetCar = bus.Root.Require<CarController>(),
            additionBrakeSpeed = ExtraHandBrake,
            inAdditionBrakeInputPercent = 1f,
        });

        ParticleSystem AtExhaust(string name, ParticleStyle style, Material material) => bus.Coachwork
            .Child(name, BusFixtures.Exhaust(bus.Design), new Vector3(0f, 180f, 0f))
            .Add(new ParticleSystem { Style = style, Material = material });
    }
}
