/*
 * Shows a promoted game in a strip at the top or bottom edge. Load creates or reuses the banner
 * through the base class, which also picks its game, then stores kind and position and lays it
 * out. FreshLayout chooses the preset by screen direction and kind and turns it into the card's
 * size and anchors. The two overrides fetch the game from the shared manager when the base class
 * asks.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>The house banner: one game in a strip along the top or the bottom of the screen, sized by presets.</summary>
public sealed class TazmoBanner : TazmoItem, ITazmoBannerItem
{
    public CanvasScaler? _canvasScaler;
    public TazmoBannerType nowType { get; set; }
    public TazmoBannerPosition nowPosition { get; set; }
    public List<TazmoBannerSizePreset> bannerSizeLandscapePreset = [], bannerSizePortraitPreset = [];

    public static TazmoBanner? Load(ref TazmoBanner? banner, TazmoBannerType type, TazmoBannerPosition position)
    {
        // Null comes back when the template is missing or lacks the component, and there is
        // nothing to lay out.
        if (Display(ref banner) is { } shown)
        {
            (shown.nowType, shown.nowPosition) = (type, position);
            shown.FreshLayout();
        }

        return banner;
    }

    /// <summary>
    /// Without a manager the banner counts as not ready, so the base class hides its root.
    /// </summary>
    public override bool IsTazmoInfoReady() => TazmoSystemManagers.Instance?.IsTazmoBannerReady() ?? false;

    public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) =>
        TazmoSystemManagers.Instance?.GetTazmoBannerInfo(true, cullItem);

    public void SetToTargetLayout(TazmoBannerType type, TazmoBannerPosition position)
    {
        (nowType, nowPosition) = (type, position);
        FreshLayout();
    }

    public void FreshLayout()
    {
        List<TazmoBannerSizePreset> presets = TazmoOrientationManager.screenDirection == TazmoOrientationManager.Landscape
            ? bannerSizeLandscapePreset
            : bannerSizePortraitPreset;
        TazmoDebug.Log($"Type {nowType}, Position {nowPosition}");
        // Without a preset for this kind the card keeps its former size and place, though the new
        // kind and position are already stored.
        if (TazmoBannerSizePreset.GetSizePreset(presets, nowType) is not { } preset)
        {
            TazmoDebug.Log("Not Such Type Banner:" + nowType);
            return;
        }

        _canvasScaler ??= GetInParents<CanvasScaler>();
        // The standard width stands in when there is no scaler, so the card still gets a size.
        Vector2 size = preset.GetBannerSize(_canvasScaler.OrNull()?.ReferenceResolution.X ?? CanvasScaler.StandardSize.X);
        UiRect card = detailItem.rectTransform;
        card.Pivot = new Vector2(0.5f);
        TazmoDebug.Log($"{card.Owner.Name} -> banner size :{size}");
        bool top = nowPosition == TazmoBannerPosition.Top;
        card.AnchorMin = card.AnchorMax = new Vector2(0.5f, top ? 1f : 0f);
        card.Size = size;
        // The pivot is the card's centre, so it moves inward by half its height to sit flush with
        // the edge: a height of 100 gives -50 at the top and 50 at the bottom.
        card.AnchoredPosition = new Vector2(0f, top ? -size.Y / 2f : size.Y / 2f);
    }
}

/// <summary>The size of a banner of one kind: a share of the canvas's reference width, and a height in canvas units.</summary>
public sealed class TazmoBannerSizePreset : ICopiedWithOwner
{
    public TazmoBannerType type = TazmoBannerType.Banner;
    public float lengthRation = 0.6f, heightPreset = 100f;

    /// <summary>
    /// The first preset of the kind wins if there are several.
    /// </summary>
    public static TazmoBannerSizePreset? GetSizePreset(List<TazmoBannerSizePreset>? list, TazmoBannerType type) =>
        list?.Find(preset => preset.type == type);

    /// <summary>
    /// A width of 1000 at a ratio of 0.6 gives 600. A fraction of the width is cut off before
    /// multiplying, and the height does not depend on the width.
    /// </summary>
    public Vector2 GetBannerSize(float canvasWidth) => new(MathF.Truncate(canvasWidth) * lengthRation, heightPreset);
}
