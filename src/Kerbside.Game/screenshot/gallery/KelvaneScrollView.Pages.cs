/*
 * Keeps a small ring of page elements filled around the shown page and limits which pictures stay
 * in memory. Init builds the ring once; then each frame FreshPagePosition moves elements that have
 * left the window, and FreshElementDatas fills them and drops distant pictures. Element i only
 * ever moves by whole rings, so it stands for the pages that leave remainder i when divided by the
 * ring's size, and Element relies on this.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Screenshot;

// A few page elements are moved from one end of the strip to the other and refilled.
public sealed partial class KelvaneScrollView
{
    /// <summary>
    /// Lower than any element count, so MayStay accepts every picture.
    /// </summary>
    public const int KeepAll = -1;

    /// <summary>Kept hidden, and copied for each page element.</summary>
    public required KelvaneElement elementPrefab;

    public Color elementEmptyColor = Color.Grey;

    /// <summary>The page elements on each side of the middle one.</summary>
    public int preLoadCountInSidee = 1;

    /// <summary>How many pictures around the shown one stay in memory.</summary>
    public int preLoadDataLimit = KeepAll;

    public required Transform loadingFlag;
    public float rotationSpeed;

    public List<KelvaneElement> screenshotElementList { get; } = [];
    public KelvaneElement? currentElement => Element(CurrentDataIndex);

    private int ElementCount => 2 * preLoadCountInSidee + 1;

    public KelvaneElement? Element(int index) => screenshotElementList.ElementAtOrDefault(RepeatIndex(index, screenshotElementList.Count));

    /// <summary>
    /// Pictures compare by path, so of two entries with the same path the later index is returned.
    /// An empty page gives -1.
    /// </summary>
    public int DataIndex(KelvaneElement? element) => element?.data is { } shown ? dataList.LastIndexOf(shown) : -1;

    public int DataIndex(int elementIndex) => DataIndex(Element(elementIndex));

    public void Init()
    {
        // The limit becomes odd, to leave as many pictures on each side of the shown one: 6 allows
        // at most 2 page elements a side and becomes 7. Keeping the elements within the limit
        // prevents a page on show from being dropped. Running this again changes nothing.
        if (preLoadDataLimit != KeepAll)
        {
            preLoadCountInSidee = Math.Min(preLoadCountInSidee, (preLoadDataLimit - 1) / 2);
            preLoadDataLimit = preLoadDataLimit / 2 * 2 + 1;
        }

        // Load calls Init for every list, but the ring is built only once, so a later change of
        // preLoadCountInSidee does not add elements.
        if (screenshotElementList.Count > 0)
            return;

        elementPrefab.ToggleActive(false);
        for (int page = 0; page < ElementCount; page++)
        {
            KelvaneElement element = elementPrefab.Owner.Copy(elementPrefab.Transform.Parent).Require<KelvaneElement>();
            element.Owner.Name = "Element_" + page.ToString("D" + ElementCount.ToString().Length);
            (element.Transform.LocalPosition, element.emptyColor) = (new Vector3(page * pageDistance, 0f, 0f), elementEmptyColor);
            element.ToggleActive(true);
            screenshotElementList.Add(element);
        }
    }

    /// <summary>Reads every picture that may stay in memory.</summary>
    public void LoadAllSprites()
    {
        for (int index = 0; index < dataList.Count; index++)
        {
            if (MayStay(index, CurrentDataIndex))
                dataList[index].Load();
        }
    }

    /// <summary>Measured round the list, the shorter way.</summary>
    public bool InPreLoadRange(int index, int showedIndex)
    {
        // Of 10 pictures with number 1 shown, number 9 is 8 ahead but only 2 behind, so a limit of
        // 5 includes it.
        int ahead = RepeatIndex(index - showedIndex, dataList.Count);
        return Math.Min(ahead, dataList.Count - ahead) <= (preLoadDataLimit - 1) / 2;
    }

    public void FreshPagePosition()
    {
        // With one page a side and a page distance of 100, reach is 125 and span 300, so an
        // element 200 right of the middle goes to 100 left of it. Rounding to whole pages keeps
        // small errors from adding up.
        float reach = LimitPosition + 0.25f * pageDistance, span = pageDistance * screenshotElementList.Count;
        foreach (KelvaneElement element in screenshotElementList)
        {
            float offset = element.Position + PagePosition;
            offset += span * MathF.Max(MathF.Ceiling((-reach - offset) / span), 0f);
            offset -= span * MathF.Max(MathF.Ceiling((offset - reach) / span), 0f);
            element.Position = MathF.Round((offset - PagePosition) / pageDistance) * pageDistance;
        }
    }

    public void FreshElementDatas(int targetIndex)
    {
        for (int page = targetIndex - preLoadCountInSidee; page <= targetIndex + preLoadCountInSidee; page++)
        {
            // Round a short list a picture would come back beside itself, as if there were more; such a page stays empty.
            if (Element(page) is not { } element)
                continue;
            // A single picture leaves only the middle page; with two, both neighbours show the
            // other one. The Max keeps the middle page on for an empty list, where it takes the
            // empty colour.
            bool repeats = Math.Abs(page - targetIndex) >= Math.Max(dataList.Count, 1);
            element.image.Enabled = !repeats;
            if (!repeats)
                element.Load(Data(page));
        }

        for (int index = 0; index < dataList.Count; index++)
        {
            if (!MayStay(index, targetIndex))
                dataList[index].Dispose();
        }
    }

    /// <summary>
    /// Loading and dropping share this test, so LoadAllSprites reads nothing that the next frame
    /// would throw away for the same page.
    /// </summary>
    private bool MayStay(int index, int shownPage) => preLoadDataLimit <= ElementCount || InPreLoadRange(index, shownPage);

    private void SpinLoadingMark()
    {
        // A picture whose file cannot be read also has no sprite, so the mark keeps turning for
        // it. It turns by real time because the gallery can hold game time at 0.
        bool waiting = dataList.Count > 0 && currentElement is { image.Sprite: null };
        loadingFlag.LocalScale = waiting ? Vector3.One : Vector3.Zero;
        if (waiting)
            loadingFlag.Rotate(new Vector3(0f, 0f, rotationSpeed * Clock.RealDelta));
    }
}
