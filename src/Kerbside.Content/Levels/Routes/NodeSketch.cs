using Kerbside.Content.City;
using Kerbside.Game.Play.Script;

namespace Kerbside.Content.Levels;

/// <summary>
/// An object of a level before there is a game to make it in: the name of its template under "LevelNode/", its place in the world,
/// and its saved fields. Only a group, which stands at the origin, has children.
/// </summary>
public sealed class NodeSketch(string template, StreetPose? pose = null)
{
    public string Template => template;
    public Vector3 Scale { get; init; } = Vector3.One;
    public List<EasyPrefabsStringData> Fields { get; init; } = [];
    public List<NodeSketch> Children { get; init; } = [];

    public NodeSketch With(string field, object value)
    {
        Fields.Add(EasyPrefabsStringData.Of(field, value));
        return this;
    }

    public NodeSketch Named(string name) => With(nameof(MissionNode.nodeName), name);

    public EasyPrefabNodeDataTree ToTree()
    {
        Template? made = Resource.Load<Template>(EasyPrefabNode.TemplateFolder + template);
        (Vector3 position, Vector3 angles) = pose is { } at ? (at.Position, at.Rotation.ToEuler()) : default;
        return new EasyPrefabNodeDataTree(template, position, angles, Scale, made, [.. Fields])
        {
            list = Children.ConvertAll(child => child.ToTree()),
        };
    }
}
