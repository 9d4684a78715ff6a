/*
 * Closes the seaward side of the town. Lay walks the shore from west to east and puts down one
 * piece at a time, quay or beach, in a pose whose z = 0 is the shore line and whose negative z is
 * out to sea. AddSea is separate: it places a single water mesh, built once from the city's plan,
 * and a collider deep below it. Beach and sea both take their water level from a plan, and they
 * meet only if it is the same.
 */
using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;

namespace Kerbside.Content.City.Scenery;

/// <summary>Where the land ends: a quay wall along the harbour, a beach everywhere else, and the sea.</summary>
internal static class Coast
{
    private const float SeaDepth = 7f, SeaReach = 560f, BeachWidth = 34f, Piece = ChunkGrid.Size / 2f;

    private static readonly Lazy<Mesh> Surface = new(() => ModelSea(StreetPlan.City));

    public static void Lay(Town town)
    {
        StreetPlan plan = town.Plan;
        // Stopping 1 short of the east end keeps a rounding error in x from adding one piece too
        // many.
        for (float x = town.Terrain.West * Terrain.Step; x < town.Terrain.East * Terrain.Step - 1f; x += Piece)
        {
            var shore = new StreetPose(new Vector3(x + Piece / 2f, -Relief.Sunk, plan.ShoreZ), Vector3.Forward);
            // The district under the middle of a piece decides for all of it, so quay and beach
            // change over only at a joint.
            town.Put(shore, town.DistrictAt(shore.Position) == District.Harbour ? QuayWall : site => Beach(site, plan.WaterLevel));
        }
    }

    /// <summary>The sea, and a bed under it for whatever falls in.</summary>
    public static void AddSea(SceneObject parent, Material water)
    {
        SceneObject sea = parent.Child("Sea");
        sea.Layer = GameLayers.Water;
        sea.Add(new MeshRenderer { Mesh = Surface.Value, Materials = [water], CastsShadows = false });
        Bounds surface = Surface.Value.Bounds;
        // The mesh is flat, so its centre is at water level; the box is 2 thick and its top lies 6
        // below the surface.
        sea.Add(new BoxCollider { Center = surface.Center + Vector3.Down * SeaDepth, Size = surface.Size with { Y = 2f } });
    }

    private static void QuayWall(Site site)
    {
        const float Half = Piece / 2f, Coping = 0.9f;
        site.Ground.Paint(Palette.Shade(Palette.Concrete, 0.8f), Materials.Matt)
            .BoxBetween(new(-Half, -SeaDepth, 0f), new(Half, 0f, 1f), Faces.Walls);
        site.Ground.Paint(Palette.RoadYellow).Panel(
            new Vector3(0f, Surfacing.PaintLift, Coping / 2f), new Vector2(Piece, Coping / 2f), Vector3.Up);
        site.Footing.BoxBetween(new(-Half, -SeaDepth, 0f), new(Half, 0f, 1f), Faces.Back);
        for (float x = -Half + 3f; x < Half; x += Piece / 5f)
            site.Detail.Paint(Palette.Iron, Materials.Matt).BoxBetween(new(x - 0.3f, -3f, -0.35f), new(x + 0.3f, -0.3f, 0f));
    }

    private static void Beach(Site site, float waterLevel)
    {
        const float Half = Piece / 2f, Dry = 16f;
        // A band is given by its inner and outer edge, each as z and height. Paint holds for what
        // follows on the same mesh, so the second band is still sand.
        Band(site.Ground.Paint(Palette.Sand, Materials.Matt), new(0f, 0f), new(-Dry, -0.5f));
        Band(site.Ground, new(-Dry, -0.5f), new(-BeachWidth + 5f, waterLevel + 0.5f));
        Band(site.Ground.Paint(Palette.Shade(Palette.Sand, 0.88f)), new(-BeachWidth + 5f, waterLevel + 0.5f), new(-BeachWidth, waterLevel));
        // At 1.6 in from the edge the sand is 1.6 / 5 * 0.5 = 0.16 above the water, so a white
        // strip at 0.2 just clears it.
        Band(site.Ground.Paint(Palette.White), new(-BeachWidth + 1.6f, waterLevel + 0.2f), new(-BeachWidth, waterLevel + 0.2f));
        Band(site.Footing, new(0f, 0f), new(-Dry, -0.5f));
        Band(site.Footing, new(-Dry, -0.5f), new(-BeachWidth * 2f, waterLevel * 2.7f));

        // Its ends show where it meets the quay.
        site.Ground.Paint(Palette.Stone).BothSides(() => site.Ground.Polygon(
            [new(Half, 0f, 0f), new(Half, -0.5f, -Dry), new(Half, waterLevel, -BeachWidth), new(Half, waterLevel, 0f)], Vector3.Right));

        static void Band(MeshBuilder mesh, Vector2 inner, Vector2 outer) =>
            mesh.Quad(new(-Half, outer.Y, outer.X), new(-Half, inner.Y, inner.X), new(Half, inner.Y, inner.X), new(Half, outer.Y, outer.X));
    }

    /// <summary>Facets that lean a little, each its own way, glint like small waves.</summary>
    private static Mesh ModelSea(StreetPlan plan) => Model.Build("Sea", mesh =>
    {
        const float Facet = 22f;
        Bounds extent = plan.Extent.Grown(SeaReach);
        int columns = (int)(extent.Size.X / Facet), rows = (int)(SeaReach / Facet);
        for (int z = 0; z <= rows; z++)
        {
            for (int x = 0; x <= columns; x++)
            {
                mesh.Color = Color.Lerp(Color.Hex(0x49B4CC), Color.Hex(Palette.Water), z / 4f).Shaded(0.94f + 0.12f * Noise.At(x, z));
                var lean = new Vector3(Noise.At(z, x) - 0.5f, 9f, Noise.At(-x, z) - 0.5f);
                int corner = mesh.Vertex(new Vector3(extent.Min.X + x * Facet, plan.WaterLevel, plan.ShoreZ + 0.5f - z * Facet), lean);
                // Vertices go in row by row, columns + 1 to a row, so corner - columns - 1 is the
                // neighbour on the landward side. The first row and column have nothing before
                // them to join.
                if (x > 0 && z > 0)
                    mesh.Triangle(corner - 1, corner - columns - 2, corner - columns - 1)
                        .Triangle(corner - 1, corner - columns - 1, corner);
            }
        }
    }).Mesh;
}
