using System.Globalization;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Converts between world positions and the samples of a terrain's height map, and raises or lowers single samples.</summary>
public sealed class TerrainPlaneSetter : Behaviour
{
    public enum TerrainSetterMode
    {
        /// <summary>Always write.</summary>
        TargetHeight,

        /// <summary>Write only where that raises the ground.</summary>
        OnlyIncreaseHeight,

        /// <summary>Write only where that lowers the ground.</summary>
        OnlyDecreaseHeigh,
    }

    public Terrain? targetTerrain;
    public Collider? terrainCollider;

    /// <summary>The object whose colliders count for <see cref="IsAvailableCollider"/>.</summary>
    public Collider? targetShadeCollider;

    /// <summary>Scene units a sample in x and z, and the full height in y. <see cref="FreshUnit"/> sets it before any conversion.</summary>
    public Vector3 targetUnit = new(1f, 1f, 0f);

    public float interval = 0.25f;
    public float detectHighOffset = 1000f;
    public TerrainSetterMode setterMode;
    public int testXIndex, testYIndex;
    public Transform? testTransform;

    private TerrainData Data => targetTerrain!.Data;

    public override void ResetFields() => targetShadeCollider = Get<Collider>();

    /// <summary>Divides by the number of samples a side, not the number of steps between them.</summary>
    [Operation]
    public void FreshUnit() =>
        targetUnit = new Vector3(Data.Size.X / Data.HeightmapResolution, Data.Size.Y, Data.Size.Z / Data.HeightmapResolution);

    /// <summary>The column in x and the row in z, each to the nearest whole number with halves to the even one, and the height as a fraction in y.</summary>
    public Vector3 WorldToTerrainPostion(Vector3 worldPosition)
    {
        Vector3 local = targetTerrain!.Transform.InverseTransformPoint(worldPosition);
        return new Vector3(MathF.Round(local.X / targetUnit.X), local.Y / targetUnit.Y, MathF.Round(local.Z / targetUnit.Z));
    }

    public Vector3 TerrainToWorldPosition(Vector3 terrainPosition) => targetTerrain!.Transform.TransformPoint(terrainPosition * targetUnit);

    public Vector3 TerrainToWorldPosition(int x, int y) => TerrainToWorldPosition(new Vector3(x, GetTerrainHeight(x, y), y));

    public float GetTerrainHeight(int x, int y) => Data.GetHeights(x, y, 1, 1)[0, 0];

    public static bool IsAvailableIndex(int value, int heightmapReSolution) => value >= 0 && value < heightmapReSolution;

    public bool IsAvailableHeight(Vector3 terrainPosition, TerrainSetterMode mode)
    {
        if (mode == TerrainSetterMode.TargetHeight)
            return true;

        float height = GetTerrainHeight((int)MathF.Floor(terrainPosition.X), (int)MathF.Floor(terrainPosition.Z));
        return mode switch
        {
            TerrainSetterMode.OnlyIncreaseHeight => height < terrainPosition.Y,
            TerrainSetterMode.OnlyDecreaseHeigh => terrainPosition.Y < height,
            _ => false,
        };
    }

    /// <summary>Writes the one sample under the position, if it lies on the terrain and the mode allows; gives the sample's place.</summary>
    public Vector3 SetTerrainHeight(Vector3 worldPosition, TerrainSetterMode mode)
    {
        Vector3 sample = WorldToTerrainPostion(worldPosition);
        int resolution = Data.HeightmapResolution;
        if (IsAvailableIndex((int)sample.X, resolution) && IsAvailableIndex((int)sample.Z, resolution) && IsAvailableHeight(sample, mode))
            Data.SetHeights((int)sample.X, (int)sample.Z, new[,] { { sample.Y } });

        return sample;
    }

    public bool IsAvailableCollider(RayHit hit) =>
        targetShadeCollider.IsAlive() && (hit.Collider == targetShadeCollider || hit.Collider.Transform.IsWithin(targetShadeCollider.Transform));

    [Operation]
    public float GetToTargetPositionHeight()
    {
        float height = GetTerrainHeight(testXIndex, testYIndex);
        Log.Info("Height :" + height.ToString(CultureInfo.InvariantCulture));
        return height;
    }

    [Operation]
    public void SetToTestPosition()
    {
        Vector3 old = testTransform!.Position;
        testTransform.Position = TerrainToWorldPosition(new Vector3(testXIndex, GetToTargetPositionHeight(), testYIndex));
        Log.Info($"old Position {Spell(old)} new Position {Spell(testTransform.Position)}");
    }

    [Operation]
    public void SetToTestHeight() => SetTerrainHeight(testTransform!.Position, setterMode);

    /// <summary>What the plane-setting settings were for is left open; it does nothing.</summary>
    [Operation]
    public void SetTerrainPlane() { }

    private static string Spell(Vector3 value) =>
        string.Create(CultureInfo.InvariantCulture, $"({value.X:F6}, {value.Y:F6}, {value.Z:F6})");
}
