/*
 * Builds the city, steps the host one frame, and samples points on its scenery against the road
 * space of the street plan. Drawn meshes are sampled along their triangle edges, and solid boxes
 * over a grid on their base. Each part is reported once, at the first point found on a road,
 * because both searches stop there.
 */
using Kerbside.Content.City;
using Kerbside.Game.Catalogue;

namespace Kerbside.Dev.Checks;

/// <summary>No scenery stands on a road: nothing that is drawn, and nothing solid, is where the tallest bus could meet it.</summary>
public sealed class RoadsAreClear : ICheckRule
{
    private const float Step = 0.6f;

    public string Name => "roads-clear";

    public IEnumerable<string> Conclude(ContentLibrary library)
    {
        SceneObject city = CityScenery.Build();

        // The country road's tiles and the railings appear in the first frame.
        Host.Current.Step();
        // The query is lazy, so it is run to the end here, while the scenery still exists.
        List<string> problems = [.. Intrusions(city)];
        city.DestroyNow();
        return problems;
    }

    public static IEnumerable<string> Intrusions(SceneObject scenery)
    {
        // Additive meshes, triggers and boxes on the water layer are left out of the search.
        var road = new RoadSpace(StreetPlan.City);
        IEnumerable<(Component Part, Vector3? At)> drawn = scenery.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null && part.Material.Blend != Blend.Additive)
            .Select(part => ((Component)part, FirstOn(road, part.Mesh!, part.Transform.LocalToWorld)));
        IEnumerable<(Component Part, Vector3? At)> solid = scenery.GetAllInChildren<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Owner.Layer != GameLayers.Water)
            .Select(box => ((Component)box, FirstOn(road, box)));
        return drawn.Concat(solid).Where(found => found.At is not null).Select(found =>
            FormattableString.Invariant($"{found.Part.Owner.Path} is on the road at ({found.At!.Value.X:0}, {found.At.Value.Z:0})."));
    }

    /// <summary>Walks every edge: whatever covers a road has an edge that crosses it or lies on it.</summary>
    private static Vector3? FirstOn(RoadSpace road, Mesh mesh, Matrix4x4 toWorld)
    {
        foreach (int[] corners in mesh.SubMeshes)
        {
            for (int i = 0; i < corners.Length; i++)
            {
                Vector3 from = Vector3.Transform(mesh.Positions[corners[i]], toWorld);
                // Corners come in threes, so the third is joined back to the first: indexes 0, 1,
                // 2 give the edges 0-1, 1-2 and 2-0.
                Vector3 to = Vector3.Transform(mesh.Positions[corners[i % 3 == 2 ? i - 2 : i + 1]], toWorld);
                // An edge of 1.5 gives 3 steps of 0.5, so the gap never exceeds Step. The added 1
                // also keeps an edge of no length from dividing by zero. The end point is left to
                // the next edge, which starts there.
                int steps = (int)(Vector3.Distance(from, to) / Step) + 1;
                for (int step = 0; step < steps; step++)
                {
                    Vector3 point = Vector3.Lerp(from, to, (float)step / steps);
                    if (road.Meets(point, point.Y))
                        return point;
                }
            }
        }

        return null;
    }

    private static Vector3? FirstOn(RoadSpace road, BoxCollider box)
    {
        Bounds bounds = box.Bounds;
        Vector3 corner = box.Center - box.Size / 2f;
        // Running one Step past the size, with the clamp below, brings in the far side: a width of
        // 1 is sampled at 0, 0.6 and 1.
        for (float x = 0f; x < box.Size.X + Step; x += Step)
        {
            for (float z = 0f; z < box.Size.Z + Step; z += Step)
            {
                Vector3 foot = box.Transform.TransformPoint(corner + Vector3.Min(new Vector3(x, 0f, z), box.Size));
                // The foot gives the place, but the height passed is the top of the box's world
                // bounds.
                if (road.Meets(foot, bounds.Max.Y))
                    return foot;
            }
        }

        return null;
    }
}
