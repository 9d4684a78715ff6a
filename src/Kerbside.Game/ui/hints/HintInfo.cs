/*
 * Sizes, times and fades one toast, which HintInfoManage lends out and takes back. InitData starts
 * each use by overwriting the text, colour, place and start time of the last one. Frame then waits
 * in real time, fades the text, and calls Clear, which returns the toast for reuse.
 */
namespace Kerbside.Game.UI.Hints;

/// <summary>A toast: a line of text that stays for a while and fades away.</summary>
public sealed class HintInfo : Behaviour
{
    private const float RowHeight = 20f, IdeographWidth = 15f, LetterWidth = 6f;
    private const float FadeRate = 5f, GoneAlpha = 0.01f;

    private float showtime, nowtime;
    /// <summary>
    /// The toast's colour at zero alpha, which the fade heads for.
    /// </summary>
    private Color nowcolor;

    public bool isActivate { get; private set; }

    /// <summary>Newer toasts do not push it upwards.</summary>
    public bool isFixedlocation { get; private set; }

    public Vector2 nowInfoSize { get; private set; }

    private Text showinfo => field ??= Require<Text>();

    public void InitData(string info, Color color, float time, bool bol = false)
    {
        (isFixedlocation, nowcolor) = (bol, color.WithAlpha(0f));
        (Transform.LocalScale, this.UiRect.AnchoredPosition) = (Vector3.One, HintInfoManage.InitShowPosition);
        // Has to follow the reset of the position, since it lifts the toast from there.
        CalculateInfoSize(info);
        Owner.SetActive(true);
        (showinfo.Value, showinfo.Color, showtime, nowtime, isActivate) = (info, color, time, Clock.RealTime, true);
        Log.Info(info);
    }

    /// <summary>Sizes the toast by counting its characters, and lifts it by its further rows.</summary>
    public void CalculateInfoSize(string info)
    {
        float row = 0f, height = RowHeight;
        foreach (char character in info)
        {
            row += character is >= '\u4E00' and <= '\u9FBB' ? IdeographWidth : LetterWidth;
            // Twelve ideographs make exactly 180 and fit; a thirteenth makes 195, so the height
            // goes from 20 to 40 and the count restarts at 0.
            if (row > HintInfoManage.eachRowMaxLengthWidth)
                (row, height) = (0f, height + RowHeight);
        }

        this.UiRect.Size = nowInfoSize = new Vector2(height > RowHeight ? HintInfoManage.eachRowMaxLengthWidth : row, height);
        // Offsets the growth downwards: at 40 high the top goes from 90 to 110, and the bottom
        // stays at 70.
        MovePosition(0f, height - RowHeight);
    }

    /// <summary>Places the toast and pins it there.</summary>
    public void SetAnchoredPosition(float x, float y) => (isFixedlocation, this.UiRect.AnchoredPosition) = (true, new Vector2(x, y));

    public void MovePosition(float x, float y) => this.UiRect.AnchoredPosition += new Vector2(x, y);

    public void Clear()
    {
        isActivate = false;
        HintInfoManage.RecoverInfo(this);
    }

    protected override void Frame()
    {
        if (!isActivate || Clock.RealTime <= nowtime + showtime)
            return;

        // Each step covers a share of what is left, so alpha only nears zero; GoneAlpha decides
        // when it is gone.
        showinfo.Color = Color.Lerp(showinfo.Color, nowcolor, Clock.RealDelta * FadeRate);
        if (showinfo.Alpha <= GoneAlpha)
            Clear();
    }
}
