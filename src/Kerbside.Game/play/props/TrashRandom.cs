namespace Kerbside.Game.Play.Props;

/// <summary>Shows one of several variants of a litter prop.</summary>
public sealed class TrashRandom : Behaviour
{
    public int randomIndex;
    public List<SceneObject> trashTypes = [];

    public void AddTrashTypes() => trashTypes = [.. Transform.Children.Select(child => child.Owner)];

    /// <summary>Under a factory the variant appears where it stands; anywhere else a loose copy of it does.</summary>
    public void SetTrashType(int targetIndex)
    {
        if (trashTypes.Count == 0)
            return;

        randomIndex = (targetIndex % trashTypes.Count + trashTypes.Count) % trashTypes.Count;
        SceneObject variant = trashTypes[randomIndex];
        if (Transform.Parent?.Owner.Name.Contains("Factory", StringComparison.Ordinal) != true)
            variant = Template.Copying(variant).Instantiate(variant.Transform.Position, variant.Transform.Rotation);
        variant.SetActive(true);
    }
}
