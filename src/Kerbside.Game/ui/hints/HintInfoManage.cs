/*
 * Builds the overlay on first use and keeps a pool of toasts on it. ShowHint takes an idle toast
 * or makes one, fills it, pushes the older ones up and lists it as showing. When it has faded or
 * is cleaned away, RecoverInfo moves it to the idle list, so a toast is never in both lists. The
 * black screens and the console bar hang on the same overlay.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.UI.Hints;

/// <summary>The overlay above every scene, with its toasts and black fades. It lasts for the run, and works in real time.</summary>
public sealed partial class HintInfoManage : Behaviour
{
    public const string HintFontPath = "HintFont";
    public const float eachRowMaxLengthWidth = 180f;

    private const int SortingOrder = 99;
    private const float UsualSeconds = 5f;
    private const float FontSize = 12f;

    private static readonly PerRun<bool> HintsAreOn = new(() => true);
    private static HintInfoManage? _Instance;

    /// <summary>The toasts on the screen, the oldest first.</summary>
    private readonly List<HintInfo> showhintList = [];

    private readonly List<HintInfo> BackInfo = [];
    private int HintNum;

    /// <summary>The top left corner of a new toast, from the lower left of the overlay.</summary>
    public static Vector2 InitShowPosition => new(50f, 90f);

    public static bool isShowHint
    {
        get => HintsAreOn.Value;
        set => HintsAreOn.Value = value;
    }

    public static HintInfoManage Instance => _Instance = _Instance.OrNull() ?? Build();

    public static HintInfo? ShowHint(string info, float time = UsualSeconds) => ShowHint(info, Color.White, time);

    public static HintInfo? ShowHint(string info, Color color, float time = UsualSeconds)
    {
        // With hints off the text is dropped, not kept for later, and callers get null. The
        // console's answers come this way too.
        if (!isShowHint)
            return null;

        HintInfo toast = TakeFirst(Instance.BackInfo) ?? Instance.MakeToast();
        toast.InitData(info, color, time);
        // InitData has to come first, as it works out the height used here: a toast of two rows
        // lifts the others by 40. The new one is listed only afterwards, so it does not push
        // itself.
        foreach (HintInfo older in Instance.showhintList.Where(older => !older.isFixedlocation))
            older.MovePosition(0f, toast.nowInfoSize.Y);
        Instance.showhintList.Add(toast);
        return toast;
    }

    public static void CleanHint()
    {
        // Clear takes the toast out of this list through RecoverInfo, which ends the loop and
        // would break a foreach. Reading _Instance avoids building an overlay just to clean it.
        while (_Instance.OrNull()?.showhintList is [var oldest, ..])
            oldest.Clear();
    }

    public static void RecoverInfo(HintInfo toast)
    {
        // The remaining toasts keep their places; no gap is closed.
        Instance.showhintList.Remove(toast);
        toast.Owner.SetActive(false);
        Instance.BackInfo.AddToListWithUniqueCheck(toast);
    }

    /// <summary>Lettering in the overlay's font, with a shadow, since it stands over whatever the screen shows.</summary>
    internal static Text AddText(UiRect rect, Anchor alignment) => rect.Owner.Add(new Text
    {
        Font = Resource.Load<Font>(HintFontPath) ?? Font.Regular,
        FontSize = FontSize,
        Alignment = alignment,
        Shadow = Color.Black.WithAlpha(0.85f),
    });

    private static HintInfoManage Build()
    {
        SceneObject overlay = UiRect.Create(nameof(HintInfoManage)).Owner;
        overlay.KeepAcrossScenes();
        // A match of 0 scales by width alone: in a window 1600 wide, one unit is two pixels.
        overlay.Add(new CanvasScaler { ReferenceResolution = new Vector2(800f, 480f), MatchWidthOrHeight = 0f });
        overlay.Add(new Canvas { SortingOrder = SortingOrder });
        return overlay.Add<HintInfoManage>();
    }

    private static T? TakeFirst<T>(List<T> pool) where T : class
    {
        // Null from an empty pool tells the caller to make a new object.
        T? first = pool.FirstOrDefault();
        if (first is not null)
            pool.RemoveAt(0);
        return first;
    }

    private HintInfo MakeToast()
    {
        // The pivot is the top left corner, so a taller toast grows downwards from its position.
        var rect = UiRect.Create($"Hint_［{HintNum++}]", this);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.UnitY);
        Text text = AddText(rect, Anchor.TopLeft);
        (text.Wraps, text.ShrinksToFit, text.Shadow) = (true, true, Color.Black);
        return rect.Owner.Add<HintInfo>();
    }
}
