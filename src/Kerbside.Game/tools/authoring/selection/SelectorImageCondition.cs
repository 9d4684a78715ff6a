/*
 * Drops images that show an excepted sprite, then, if any are expected, those that show none of
 * them.
 */
namespace Kerbside.Game.Tools.Authoring;

/// <summary>Filters images by their sprite.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Sprite?> exceptSprites = [];
    public List<Sprite?> expectSprites = [];

    protected override string TypeName => nameof(Image);

    protected override void Cull(List<Component?> results)
    {
        Except(results, exceptSprites, Shows);
        Expect(results, expectSprites, Shows);
    }

    /// <summary>
    /// An entry that is not an Image matches nothing, so any expected sprite removes it.
    /// </summary>
    private static bool Shows(Component entry, Sprite? sprite) => entry is Image image && image.Sprite == sprite;
}
