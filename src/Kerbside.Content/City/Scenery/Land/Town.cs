namespace Kerbside.Content.City.Scenery;

/// <summary>The town while it is laid out: what is where, and which land is still free. Modelling comes later, chunk by chunk.</summary>
internal sealed class Town
{
    private const float Outskirts = 60f;

    private readonly Crossing[] crossings;

    public Town(StreetPlan plan)
    {
        Plan = plan;
        Terrain = new Terrain(plan);
        crossings = [.. plan.Crossings.Where(crossing => crossing.District != District.Country)];
        Limits = Bounds.Of([.. crossings.Select(crossing => crossing.Position.Flat())]).Grown(Outskirts);
        Boundary = plan.Extent.Grown(Outskirts);
        Land.Claim(Plot.Behind(new StreetPose(new Vector3(0f, 0f, plan.ShoreZ), Vector3.Back), width: 2400f, depth: 100f));
    }

    public StreetPlan Plan { get; }
    public Terrain Terrain { get; }
    public LandRegistry Land { get; } = new();
    public ChunkGrid Grid { get; } = new();
    public Dice Dice { get; } = new(seed: 7);

    /// <summary>The lots that vehicles drive onto, in front of which the pavement stays clear.</summary>
    public List<Plot> Fronts { get; } = [];

    /// <summary>
    /// What moves or acts, and so cannot be merged into a chunk. Each is built anew in every scene, under an object at its pose.
    /// </summary>
    public List<(StreetPose Pose, Action<SceneObject> Build)> Fixtures { get; } = [];

    /// <summary>Where the four districts end and the country begins.</summary>
    public Bounds Limits { get; }

    /// <summary>As far as a vehicle can go.</summary>
    public Bounds Boundary { get; }

    public District DistrictAt(Vector3 point)
    {
        if (!Limits.Contains(point.Flat()))
            return District.Country;

        Crossing nearest = crossings[0];
        foreach (Crossing crossing in crossings)
        {
            if (Vector2.DistanceSquared(crossing.Position.XZ(), point.XZ()) < Vector2.DistanceSquared(nearest.Position.XZ(), point.XZ()))
                nearest = crossing;
        }

        return nearest.District;
    }

    /// <summary>Adds something that is modelled in world space, to the chunk that holds a point.</summary>
    public void Add(Vector3 point, Action<Site> model) => Grid.Add(point, model);

    /// <summary>Adds something that is modelled about its own origin.</summary>
    public void Put(StreetPose pose, Action<Site> model) => Grid.Add(pose.Position, site =>
    {
        using (site.At(pose))
            model(site);
    });

    public void Fix(StreetPose pose, Action<SceneObject> build) => Fixtures.Add((pose, build));

    /// <summary>The spot on the land under a point, facing along a yaw.</summary>
    public StreetPose On(Vector3 point, float yaw = 0f) => new StreetPose(Terrain.Under(point), Vector3.Forward).Turned(yaw);

    /// <summary>Stands something on the land, around its middle, if there is room for it.</summary>
    public bool TryPut(Vector3 middle, float yaw, float width, float depth, Action<Site> model)
    {
        StreetPose pose = On(middle, yaw);
        if (!Land.TryClaim(Plot.Around(pose, width, depth)))
            return false;

        Put(pose, model);
        return true;
    }

    /// <summary>As <see cref="TryPut"/>, for something that the town must not be without.</summary>
    public void Landmark(Vector3 middle, float yaw, float width, float depth, Action<Site> model)
    {
        if (!TryPut(middle, yaw, width, depth, model))
            throw new InvalidDataException($"The street plan leaves no room for the landmark at {middle}.");
    }

    /// <summary>Points all over a district, about so far apart, each strayed by up to a fraction of that.</summary>
    public IEnumerable<Vector3> Scatter(District district, float spacing, float stray = 0.5f)
    {
        Bounds area = district == District.Country
            ? new Bounds(Terrain.Corner(Terrain.West, Terrain.South), Terrain.Corner(Terrain.East, Terrain.North))
            : Limits;
        for (float x = area.Min.X + spacing / 2f; x < area.Max.X; x += spacing)
        {
            for (float z = area.Min.Z + spacing / 2f; z < area.Max.Z; z += spacing)
            {
                Vector3 point = new Vector3(x, 0f, z) + new Vector3(Dice.Range(-stray, stray), 0f, Dice.Range(-stray, stray)) * spacing;
                if (DistrictAt(point) == district)
                    yield return point;
            }
        }
    }
}
