/*
 * Carries a solid box from the modelling of a chunk to the scene, where its smallest side decides
 * its name and layer.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Content.City.Scenery;

/// <summary>An upright box that vehicles cannot pass.</summary>
internal readonly record struct Obstacle(Vector3 Center, Vector3 Size, float Yaw)
{
    private const float NarrowestBuilding = 2.5f;

    /// <summary>
    /// One thin side is enough to make a prop: 20 by 90 by 2 gives 2, under 2.5.
    /// </summary>
    public bool IsBuilding => MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) >= NarrowestBuilding;

    public void AddTo(SceneObject parent)
    {
        SceneObject box = parent.Child(IsBuilding ? "Building" : "Prop", Center, new Vector3(0f, Yaw, 0f));
        box.Layer = IsBuilding ? GameLayers.Build : GameLayers.SmallItem;
        box.Add(new BoxCollider { Size = Size });
    }
}
