namespace Kerbside.Game.Tools;

/// <summary>Filters images by their sprite.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Sprite?> exceptSprites = [];
    public List<Sprite?> expectSprites = [];

    public override void ResetFields()
    {
        base.ResetFields();
        targetSelector!.targetTypeName = nameof(Image);
    }

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;

        Except(results, exceptSprites, Shows);
        Expect(results, expectSprites, Shows);
    }

    private static bool Shows(Component entry, Sprite? sprite) => entry is Image image && image.Sprite == sprite;
}
