/*
 * Fills the content library with a factory for each kind of level node. Register calls Add
 * directly for nodes that need a view or a setting, AddPlain for those that are just a behaviour,
 * and AddZone for trigger volumes, then passes the library to the other node classes. Add is the
 * common path: it prefixes the template folder, builds the object and marks it with an
 * EasyPrefabNode.
 */
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Tasks;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Content.Levels;

/// <summary>The templates under "LevelNode/" that levels are made from. Most are named after the behaviour that they carry.</summary>
public static class LevelNodes
{
    public const string Group = "Group", CloseDoor = "CloseDoor", FinishLine = "FinishLine";

    public static void Register(ContentLibrary library)
    {
        Add(library, Group, _ => { });
        Add(library, nameof(SetCarPositionNode), node => node.Add(new SetCarPositionNode { view = Markers.StartView(node) }));
        Add(library, nameof(GuidePointNode), node => Markers.AddGuidePoint(node, Markers.Ring));
        // Carries the same behaviour as GuidePointNode and differs only in its model, so it needs
        // a name of its own. CloseDoor likewise is a DoorNode with isOpen set to false.
        Add(library, FinishLine, node => Markers.AddGuidePoint(node, Markers.FinishArch));
        Add(library, CloseDoor, node => node.Add(new DoorNode { isOpen = false }));
        AddPlain(library, () => new MissionNode(), () => new SuccessNode(), () => new CompleteOneMission(), () => new DoorNode(),
            () => new NoUseNode(), () => new MissionResetNode());
        AddPlain(library, () => new CarDistanceDetect(), () => new CarHitDetect(), () => new CarNeedDetect(), () => new CtrlDetect(),
            () => new DoubleFlashDetect(), () => new FirstCameraDetect(), () => new FlashLightDetect(), () => new InGameTimeDetect(),
            () => new KeepMaxSpeedDetect(), () => new LowSpeedDetect(), () => new ParkFaildetect(), () => new swperDetect());
        AddZone<CanNotHitTrigger>(library);
        AddZone<DeadZone>(library);
        AddZone<EndTriger>(library);
        AddZone<GoodTriger>(library);
        AddZone<OtherMissionTrigger>(library);
        AddZone<OutSideTriger>(library);
        StopNodes.Register(library);
        StreetProps.Register(library);
        Roadworks.Register(library);
        Tips.Register(library);
        HoldBar.Register(library);
        Errands.Register(library);
        TrailerSteps.Register(library);
        SchoolStep.Register(library);
    }

    /// <summary>Registers a template whose object is marked as a node, so that a capture finds it again.</summary>
    public static void Add(ContentLibrary library, string name, Action<SceneObject> build) =>
        library.AddTemplate(EasyPrefabNode.TemplateFolder + name, () =>
        {
            // The marker goes on last because CreatBySelf is read from the child count: a Group,
            // whose build does nothing, gets false, while Roadworks, which adds a Trench child,
            // gets true.
            var node = new SceneObject(name);
            build(node);
            node.Add(new EasyPrefabNode { assetName = name, CreatBySelf = node.Transform.Children.Count > 0 });
            return node;
        });

    /// <summary>Gives an object a trigger volume that rays pass through.</summary>
    public static SceneObject AsTrigger(this SceneObject owner, Vector3 size, Vector3 center = default)
    {
        // The layer is set on the owner itself, so anything else on that object is passed over by
        // rays too. The owner is returned so that a behaviour can be added in the same chain.
        owner.Layer = Game.Catalogue.GameLayers.Ignore_Raycast;
        owner.Add(new BoxCollider { IsTrigger = true, Size = size, Center = center });
        return owner;
    }

    private static void AddPlain(ContentLibrary library, params Func<Behaviour>[] kinds)
    {
        // The first make() serves only to read the type's name; the factory calls make() again, so
        // a built node does not share that instance. The class name is the template's key, so
        // renaming a class, odd spelling included, breaks levels that ask for the old name.
        foreach (Func<Behaviour> make in kinds)
            Add(library, make().GetType().Name, node => node.Add(make()));
    }

    /// <summary>A unit cube, which its entry scales.</summary>
    private static void AddZone<T>(ContentLibrary library) where T : Behaviour, new() =>
        Add(library, typeof(T).Name, node => node.AsTrigger(Vector3.One).Add<T>());
}
