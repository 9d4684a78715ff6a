using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Four walls with rows of windows, a way in and a roof. The origin is at the foot of the middle of its front.</summary>
internal sealed record Building(float Width, float Depth, int Floors, uint Wall)
{
    private const float Foundation = 4f, Plinth = 0.6f;
    private const int LowestNeighbour = 4;

    public float Storey { get; init; } = 3.3f;
    public float GroundStorey { get; init; } = 3.6f;
    public uint Trim { get; init; } = Palette.White;
    public Roof Roof { get; init; } = Roof.Flat;
    public uint RoofColor { get; init; } = Palette.Slate;
    public Windows Windows { get; init; } = Windows.Sash;

    /// <summary>The sides that are seen from a street, and so are worth their mouldings.</summary>
    public Faces Public { get; init; } = Faces.Back;

    /// <summary>The sides that stand against a neighbour, which hides their lower floors.</summary>
    public Faces Shared { get; init; }

    /// <summary>Models the ground floor of a public side, given its width. With none, there are windows and a front door.</summary>
    public Action<Site, float>? StreetLevel { get; init; }

    public uint Door { get; init; } = Palette.Navy;

    /// <summary>0 for no door.</summary>
    public float DoorWidth { get; init; } = 1.2f;

    /// <summary>The front door stands open, for a building that people are seen to walk into.</summary>
    public bool DoorOpen { get; init; }

    public float Height => GroundStorey + (Floors - 1) * Storey;

    /// <summary>Places the modelling on each wall of a box in turn, as if that wall were the front.</summary>
    public static void EachWall(Site site, float width, float depth, Action<Faces, float> model)
    {
        ReadOnlySpan<(Faces, float, float, float)> walls =
        [
            (Faces.Back, 0f, 0f, width),
            (Faces.Left, -width / 2f, depth / 2f, depth),
            (Faces.Front, 0f, depth, width),
            (Faces.Right, width / 2f, depth / 2f, depth),
        ];
        for (int i = 0; i < walls.Length; i++)
        {
            (Faces side, float x, float z, float length) = walls[i];
            using (site.At(x, z, yaw: 90f * i))
                model(side, length);
        }
    }

    public void Model(Site site)
    {
        EachWall(site, Width, Depth, (side, length) => ModelWall(site, side, length));
        using (site.At(new Vector3(0f, Height, Depth / 2f)))
            Roofs.Model(site, this);
        site.Obstruct(new Vector3(-Width / 2f, -Foundation, 0f), new Vector3(Width / 2f, Height, Depth));
        site.Hide(new Vector3(-Width / 2f, -Foundation, 0f), new Vector3(Width / 2f, Height, Depth));
    }

    public void ModelAt(Site site, float x, float z, float yaw = 0f)
    {
        using (site.At(x, z, yaw))
            Model(site);
    }

    private void ModelWall(Site site, Faces side, float length)
    {
        site.Body.Matt(Palette.Stone, 0.85f).Sheet(0f, -Foundation, 0f, length, Foundation + Plinth);
        site.Body.Matt(Wall).Sheet(0f, Plinth, 0f, length, Height - Plinth, lowerShade: 0.9f, upperShade: 1.02f);

        bool isPublic = Public.HasFlag(side), isShared = Shared.HasFlag(side);
        for (int floor = isShared ? LowestNeighbour : 1; floor < Floors; floor++)
            Windows.Row(site, length, GroundStorey + (floor - 1) * Storey, isPublic ? Trim : null);
        if (isShared)
            return;

        if (isPublic && Floors > 2)
            site.Detail.Matt(Trim).Block(0f, GroundStorey - 0.1f, -0.08f, length, 0.28f, 0.16f, Faces.Back | Faces.Top | Faces.Bottom);

        if (isPublic && StreetLevel is not null)
        {
            StreetLevel(site, length);
            return;
        }

        bool hasDoor = side == Faces.Back && DoorWidth > 0f;
        Windows.Row(site, length, 0.2f, isPublic ? Trim : null, gap: hasDoor ? DoorWidth + 0.8f : 0f);
        if (hasDoor && DoorOpen)
            Entrances.OpenDoors(site, 0f, DoorWidth, Door, Trim);
        else if (hasDoor)
            Entrances.Door(site, 0f, DoorWidth, Door, Trim);
    }
}
