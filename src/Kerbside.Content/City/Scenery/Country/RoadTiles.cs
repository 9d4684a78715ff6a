using Kerbside.Game.World.Tiles;
using static Kerbside.Content.City.CrossSection;

namespace Kerbside.Content.City.Scenery;

/// <summary>The country road's tiles. Each is entered in the middle of its south edge; a bend leaves by the east.</summary>
internal static class RoadTiles
{
    private const float Half = RoadMapCreator.TileSize / 2f, Roadside = Edge - 0.6f;

    /// <summary>The tile whose south edge meets the town. Its left side is open, for the farm and the rest stop.</summary>
    public static Template Gateway { get; } = Tile(nameof(Gateway), turns: false, isGateway: true);

    public static Template Straight { get; } = Tile(nameof(Straight), turns: false);
    public static Template Bend { get; } = Tile(nameof(Bend), turns: true);

    private static Template Tile(string name, bool turns, bool isGateway = false)
    {
        var chunk = new Lazy<Chunk>(() => Chunk.Build(seed: name.Length, site => Model(site, Course(turns), turns, isGateway)));
        return new Template(() =>
        {
            var tile = new SceneObject(name);
            tile.Add(new Map { is90 = turns, easy = !turns, medium = turns, outMapVec = turns ? Vector2.UnitX : Vector2.UnitY });
            chunk.Value.Show(tile, AfterDusk.Under(tile));
            chunk.Value.MakeSolid(tile);
            return tile;
        });
    }

    private static Stretch Course(bool turns)
    {
        Centreline line = turns ? new(new(0f, -Half), [new Bend(0f, 0f, Half)], new(Half, 0f)) : new(new(0f, -Half), [], new(0f, Half));
        return new Stretch(line.At, 0f, line.Length);
    }

    private static void Model(Site site, Stretch road, bool turns, bool isGateway)
    {
        // The town's last houses stand along the first part of a gateway.
        Stretch open = isGateway ? road.Between(Half * 0.7f, road.To) : road;
        Surfacing.Street(site.Ground, open.Poses(), District.Country);
        if (isGateway)
            Surfacing.Street(site.Ground, road.Between(0f, open.From).Poses(), District.Downtown);

        Stretch marked = isGateway ? road.Between(Markings.Mouth, road.To) : road;
        Markings.Lanes(site, marked);
        Markings.Lanes(site, marked.Reversed);
        if (isGateway)
            Markings.Approach(site, road.Reversed);

        Fence(site, open);
        if (!isGateway)
            Fence(site, open.Reversed);
        foreach (Stretch span in open.Split(35f))
            Lots.Stand(site, span.Middle.Moved(Roadside - 1f, KerbHeight).Turned(90f), pole => Lamps.Mast(pole, Palette.Bark, slope: 0f));
        foreach (Stretch span in turns ? road.Split(26f) : [])
            Lots.Stand(site, span.Middle.Moved(1f - Roadside, KerbHeight).Turned(-60f), Chevrons);
    }

    private static void Fence(Site site, Stretch side)
    {
        foreach (Stretch panel in side.Split(5.5f))
            Fences.Rails(
                site,
                side.Centre(panel.From).Point(Roadside, KerbHeight, 0f),
                side.Centre(panel.To).Point(Roadside, KerbHeight, 0f),
                Palette.White);
    }

    /// <summary>A striped board on the outside of a bend. It points neither way, since the tile is driven in both.</summary>
    private static void Chevrons(Site site)
    {
        site.Detail.Matt(Palette.Steel).Post(0f, -0.2f, 0.1f, 0.07f, 1.8f, sides: 4);
        foreach ((int i, float x) in Shapes.Bays(2.5f, 0.5f).Index())
            site.Detail.Matt(i % 2 == 0 ? Palette.Red : Palette.White).Block(x, 1.4f, 0f, 0.5f, 0.7f, 0.08f);
    }
}
