using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Filters objects by words in their tags, which count case, and by their layers.</summary>
public sealed class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string> exceptTags = [];
    public List<string> expectTags = [];

    /// <summary>Masks of layers; 0 asks for nothing.</summary>
    public int exceptLayers, expectLayers;

    protected override void Cull(List<Component?> results)
    {
        ExceptWords(results, exceptTags, TagHolds);
        Expect(results, expectTags, TagHolds);
        if (exceptLayers != 0)
            results.RemoveAll(entry => QuorinMethod.IsInLayerMask(entry!.Owner, exceptLayers));
        if (expectLayers != 0)
            results.RemoveAll(entry => !QuorinMethod.IsInLayerMask(entry!.Owner, expectLayers));
    }

    /// <summary>The word Road also matches the tag RoadSign.</summary>
    private static bool TagHolds(Component entry, string word) => entry.Owner.Tag.Contains(word, StringComparison.Ordinal);
}
