/*
 * Every instance Init ends in the one taking a list and a text, which fits the entries to the
 * list, lays them out, sets the value and folds the menu. After it, itemButtons[i] shows
 * itemList[i], and OnElementToggle relies on that pairing to turn an entry into a value. Later
 * changes go through Value, which checks, stores, announces and then repaints. ToggleFold moves
 * the menu between its own place and the root canvas and animates it.
 */
namespace Kerbside.Game.Tools.Widgets;

/// <summary>
/// The selector of the test scenes: a value element that unfolds a list of text entries. While open, the list and a mask behind it
/// lie at the top of the root canvas, so that they cover everything else.
/// </summary>
public sealed partial class DropDownItem : Behaviour
{
    public const string emptyValue = "";
    public const float foldTweenTime = 0.5f;

    public bool alignElementWithContent = true;
    public bool AutoInit;
    public float autoInitDelayTime;
    public bool foldFlag = true;
    public Vector3 foldScale = new(1f, 0f, 1f);
    public Vector3 unfoldScale = Vector3.One;
    public DropDownDirction direction = DropDownDirction.Down;
    public Vector3 foldArrowRotation = new(0f, 0f, 90f);
    public Vector3 unfoldArrowRotation = Vector3.Zero;
    public UiRect? foldArrowFlag;
    public required DropDownItemElement selectValue;
    public required DropDownItemElement itemPrefab;
    public required UiRect itemButtonRoot;
    public UiRect? menuBgMask;
    public Transform? _menuRoot;
    public Vector3 offset, interval;
    public List<string> itemList = [];
    public List<DropDownItemElement> itemButtons = [];
    public ItemValueChangeEvent ValueChangeEvent = new();

    private Canvas? _rootCanvas;
    /// <summary>
    /// −1 means that the menu's place is not yet recorded; SetSortOrder records it once, before the
    /// first lift.
    /// </summary>
    private int oldSiblingIndex = -1;
    private Transform? oldParent;
    private string _value = emptyValue;

    /// <summary>Writing a text that is not listed gives the empty value; a change is announced.</summary>
    [NotCopied]
    public string Value
    {
        get => _value;
        set
        {
            string checkedValue = CheckTargetSelect(value);
            if (checkedValue == _value)
                return;

            // Stored before the event, so listeners read the new value, though the text on show is
            // still the old one. If a listener writes Value again, the repaint that follows uses
            // the latest.
            _value = checkedValue;
            ValueChangeEvent.Raise(this);
            UpdateSelectText();
        }
    }

    public Transform menuRoot => _menuRoot.OrNull() ?? Transform;

    /// <summary>
    /// Searched for again whenever the kept canvas is missing; null if there is none under the
    /// root.
    /// </summary>
    public Canvas? rootCanvas => _rootCanvas = _rootCanvas.OrNull() ?? FindRootCanvas();

    public string CheckTargetSelect(string value)
    {
        if (itemList.Contains(value))
            return value;

        Log.Error($"{Owner.Name} didn't have a selection of Value({value})");
        return emptyValue;
    }

    public void UpdateSelectText()
    {
        selectValue.text = _value;
        // Entries are compared by text, so duplicates are all marked.
        foreach (DropDownItemElement entry in itemButtons)
            entry.SetToggleWithoutEvent(entry.Equals(_value));
    }

    public void Init() => Init(itemList);

    public void Init(List<string> targetList)
    {
        // A value that is still listed is kept; otherwise the first entry replaces it, without an
        // event.
        if (!targetList.Contains(_value) && targetList.Count > 0)
            _value = targetList[0];
        Init(targetList, _value);
    }

    public void Init(string selectItem) => Init(itemList, selectItem);

    public void Init(List<string> targetList, string selectItem)
    {
        itemList = targetList;
        // The template serves only for copying; UpdateSizeInfo switches the entries themselves on.
        itemPrefab.Owner.SetActive(false);
        if (itemButtons.Count != itemList.Count)
        {
            itemButtons.RemoveAll(entry => !entry.IsAlive());
            // Runs from the end so that removals don't shift what is still to come: with 5 entries
            // and 3 texts, index 4 goes, then 3.
            for (int i = itemButtons.Count - 1; i >= itemList.Count; i--)
            {
                itemButtons[i].Owner.Destroy();
                itemButtons.RemoveAt(i);
            }
        }

        for (int i = 0; i < itemList.Count; i++)
        {
            if (i >= itemButtons.Count)
                itemButtons.Add(NewEntry());
            itemButtons[i].text = itemList[i];
        }

        CheckAlignElementSize();
        // Must come before the scale is set, because it chooses foldScale for the direction.
        UpdateSizeInfo(direction);
        itemButtonRoot.KillTweens();
        itemButtonRoot.LocalScale = foldFlag ? foldScale : unfoldScale;

        // Writing the field first makes the setter return early for a listed text, so no event is
        // raised. An unlisted one is logged and becomes empty, which is announced. The early
        // return also skips the repaint, hence the call below.
        _value = selectItem;
        Value = selectItem;
        UpdateSelectText();
        ToggleFold(true);
    }

    public void ToggleFold() => ToggleFold(!foldFlag);

    public void ToggleFold(bool fold)
    {
        CheckAlignElementSize();
        SetSortOrder(!fold);
        foldFlag = fold;

        itemButtonRoot.KillTweens();
        Vector3 scale = fold ? foldScale : unfoldScale;
        // The time shrinks with the distance left: a full unfold from (1, 0, 1) takes 0.5 seconds,
        // one resumed at a height of 0.4 takes 0.3.
        itemButtonRoot.TweenScale(scale, Vector3.Distance(itemButtonRoot.LocalScale, scale) * foldTweenTime).RealTime();

        if (itemButtonRoot.Get<CanvasGroup>() is { } group)
        {
            group.KillTweens();
            float alpha = fold ? 0f : 1f;
            group.TweenAlpha(alpha, MathF.Abs(group.Alpha - alpha) * foldTweenTime).RealTime();
        }

        if (foldArrowFlag.OrNull() is { } arrow)
        {
            arrow.KillTweens();
            Vector3 turn = fold ? foldArrowRotation : unfoldArrowRotation;
            float span = Vector3.Distance(foldArrowRotation, unfoldArrowRotation);
            // With a span of 90 degrees, an arrow 60 degrees short of its goal turns for two
            // thirds of the full time. Equal rotations would divide by zero, so they take no time.
            float share = span > 0f ? Vector3.Distance(Turning(arrow.LocalEulerAngles, turn), turn) / span : 0f;
            arrow.TweenLocalRotation(turn, share * foldTweenTime).RealTime();
        }
    }

    public void OnElementToggle(DropDownItemElement clickItem)
    {
        int index = itemButtons.IndexOf(clickItem);
        // Pressing the chosen entry flips its own mark, and Value then returns early without
        // repainting, so the marks are set here first.
        for (int i = 0; i < itemButtons.Count; i++)
            itemButtons[i].SetToggleWithoutEvent(i == index);
        Value = index >= 0 ? itemList[index] : emptyValue;
    }

    protected override void Started()
    {
        if (AutoInit)
            StartRoutine(InitLater());
    }

    private IEnumerable<Wait> InitLater()
    {
        yield return Wait.RealSeconds(autoInitDelayTime);
        Init();
    }

    private DropDownItemElement NewEntry()
    {
        DropDownItemElement entry = itemPrefab.Owner.Copy(itemButtonRoot).Require<DropDownItemElement>();
        // Entries start out switched on, so a new one is cleared, silently.
        entry.SetToggleWithoutEvent(false);
        entry.Transform.LocalScale = itemPrefab.Transform.LocalScale;
        return entry;
    }

    private Canvas? FindRootCanvas()
    {
        Transform root = Transform.Root;
        return root.Get<Canvas>() ?? root.GetInChildren<Canvas>(includeInactive: true);
    }

    /// <summary>The reading of an angle that lies nearest to where it is turning, as the short way round counts.</summary>
    private static Vector3 Turning(Vector3 from, Vector3 to) =>
        new(Nearest(from.X, to.X), Nearest(from.Y, to.Y), Nearest(from.Z, to.Z));

    /// <summary>
    /// Adding 540 keeps the sum positive, as % keeps the sign. For 350 turning to 0: 890 % 360 =
    /// 170, less 180 gives −10, so the way counts as 10 degrees, not 350.
    /// </summary>
    private static float Nearest(float angle, float target) => target + ((angle - target) % 360f + 540f) % 360f - 180f;
}
