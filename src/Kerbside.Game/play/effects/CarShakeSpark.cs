namespace Kerbside.Game.Play.Effects;

/// <summary>What a collision does to a vehicle's looks: sparks, a crash sound, and dents that stay for the level.</summary>
public sealed class CarShakeSpark : Behaviour
{
    private const float DentDivisor = 50f, RoughnessDivisor = 500f;

    /// <summary>While the vehicle shoves something, a crash sounds so often, in seconds, and the sparks go on.</summary>
    private const float ShoveCrashSeconds = 0.8f;

    /// <summary>Slower than this, in metres a second, two things that touch only rest on each other.</summary>
    private const float ShoveSpeed = 0.3f;

    private float nextShoveCrash;

    public bool useDamage = true;
    public bool isDeformable;
    public bool isCrashPlayAudio = true;
    public string[] shakeAudio = ["DefaultCarImpact1", "DefaultCarImpact2", "DefaultCarImpact3", "DefaultCarImpact1"];
    public MeshRenderer[] deformableMeshFilters = [];
    public float randomizeVertices = 1f;

    /// <summary>In the mesh's own units.</summary>
    public float damageRadius = 0.5f;

    /// <summary>The furthest that a vertex strays from its undamaged place; 0 or less for no limit.</summary>
    public float maximumDamage = 0.5f;

    /// <summary>The undamaged vertices of each mesh, taken at the first dent.</summary>
    public originalMeshVerts[]? originalMeshData;

    /// <summary>The least speed into the panel that dents it.</summary>
    public float minimumCollisionForce = 5f;
    public float damageMultiplier = 1f;

    /// <summary>Its root carries a particle system.</summary>
    public Template? contactSparkle;
    public int maximumContactSparkle = 5;
    public List<ParticleSystem> contactSparkeList = [];

    /// <summary>The direction and depth of the last dent, along the vehicle's axes.</summary>
    public Vector3 localVector;
    public Quaternion rot = Quaternion.Identity;

    /// <summary>No damaging hit so far.</summary>
    public bool sleep = true;
    public SceneObject? allContactParticles;

    public void CollisionParticles(Vector3 contactPoint)
    {
        foreach (ParticleSystem sparks in contactSparkeList.TakeWhile(sparks => !sparks.IsPlaying))
        {
            sparks.Transform.Position = contactPoint;
            sparks.EmissionEnabled = true;
            sparks.Play();
        }
    }

    public void PlayCrashAudio()
    {
        if (isCrashPlayAudio && shakeAudio.Length > 0)
            Sounds.Play(Rng.Pick(shakeAudio));
    }

    public void LoadOriginalMeshData() =>
        originalMeshData = Array.ConvertAll(deformableMeshFilters, panel => new originalMeshVerts(panel.Mesh?.Positions ?? []));

    /// <summary>Gives a dented copy: meshes are shared between vehicles and never change.</summary>
    public Mesh DeformMesh(Mesh mesh, Vector3[] originalMesh, Collision collision, float cos, Transform meshTransform, Quaternion rot)
    {
        Vector3 point = meshTransform.InverseTransformPoint(collision.Point);
        Vector3[]? dented = null;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            float nearness = 1f - Vector3.Distance(point, mesh.Positions[i]) / damageRadius;
            if (nearness <= 0f)
                continue;

            Vector3 roughness = RandomDirection() * randomizeVertices / RoughnessDivisor;
            Vector3 damage = mesh.Positions[i] + rot * (localVector * nearness * cos + roughness) - originalMesh[i];
            (dented ??= [.. mesh.Positions])[i] = originalMesh[i] + (maximumDamage > 0f ? damage.ClampedTo(maximumDamage) : damage);
        }

        return dented is null ? mesh : mesh.Reshaped(dented);
    }

    protected override void Started()
    {
        allContactParticles = Owner.Child(Owner.Name + "All Contact Particles");
        for (int i = 0; contactSparkle is not null && i < maximumContactSparkle; i++)
        {
            ParticleSystem sparks = contactSparkle.Instantiate<ParticleSystem>(allContactParticles);
            sparks.EmissionEnabled = false;
            contactSparkeList.Add(sparks);
        }
    }

    protected override void CollisionEntered(Collision collision)
    {
        if (!useDamage)
            return;

        CollisionParticles(collision.Point);
        PlayCrashAudio();
        nextShoveCrash = Clock.Time + ShoveCrashSeconds;

        // A blow from above or below counts for little.
        Vector3 blow = collision.RelativeVelocity * (1f - MathF.Abs(Vector3.Dot(Transform.Up, collision.Normal)));
        float cos = MathF.Abs(Vector3.Dot(collision.Normal, blow.Normalized()));
        if (blow.Length() * cos < minimumCollisionForce)
            return;

        sleep = false;
        localVector = Transform.InverseTransformDirection(blow) * damageMultiplier / DentDivisor;
        if (isDeformable)
            Dent(collision, cos);
    }

    /// <summary>A shove is one collision, but it is seen and heard for as long as the vehicle keeps pushing.</summary>
    protected override void CollisionStayed(Collision collision)
    {
        if (!useDamage || !IsPushing(collision))
            return;

        CollisionParticles(collision.Point);
        if (Clock.Time < nextShoveCrash)
            return;

        nextShoveCrash = Clock.Time + ShoveCrashSeconds;
        PlayCrashAudio();
    }

    /// <summary>The driver works the pedal against the other, or the two still grind past each other.</summary>
    private bool IsPushing(Collision collision) =>
        collision.RelativeSpeed > ShoveSpeed || Get<CarController>() is { EngineRunning: true, ThrottleInput: > 0.1f or < -0.1f };

    private static Vector3 RandomDirection() => new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();

    private void Dent(Collision collision, float cos)
    {
        if (deformableMeshFilters.Length == 0)
            Log.Error("还未添加损害变形模型!!!");
        if (originalMeshData is null)
            LoadOriginalMeshData();

        foreach ((MeshRenderer panel, originalMeshVerts original) in deformableMeshFilters.Zip(originalMeshData!))
        {
            if (panel.Mesh is { } mesh)
                panel.Mesh = DeformMesh(mesh, original.meshVerts, collision, cos, panel.Transform, rot);
        }
    }
}
