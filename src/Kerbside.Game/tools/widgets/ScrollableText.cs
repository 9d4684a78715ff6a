using Kerbside.Game.UI.Colours;

namespace Kerbside.Game.Tools.Widgets;

/// <summary>
/// The colour log of the test scenes: a text inside a scroll view, to which messages are added. Long lines are cut at the number of
/// characters that fit, and the text area grows so that the view can scroll through every line.
/// </summary>
public sealed class ScrollableText : Behaviour
{
    private const string HexDigits = "0123456789ABCDEF";
    private const string ContinuationIndent = "    ";

    public List<string> messages = [];
    public List<string> nowMessage = [];
    public int pageCount = 10;
    public required Text textCompoment;
    public int widthCharLimit;

    /// <summary>The width (x) and height (y) of one character, in font sizes.</summary>
    public Vector2 fontSizeScale = Vector2.One;

    public Scrollbar? scrollbar;
    public string colorFormat = "<color={0}>{1}</color>";

    public void Append(string message) => Append(message, Color.White);

    public void Append(string messageStr, Color targetColor)
    {
        Color32 channels = Color32.Nearest(targetColor);
        splitMessage(messageStr, channels);
        messages.AddRange(nowMessage);
        SetHeight(GetTargetHeight(Math.Max(messages.Count, pageCount)));
        textCompoment.Value += GetAddShowMessage();
    }

    public void ClearMessage()
    {
        scrollbar.OrNull()?.Value = 1f;
        messages.Clear();
        nowMessage.Clear();
        textCompoment.Value = "";
        SetHeight(GetTargetHeight(pageCount));
    }

    public void CaculateLimitValues() =>
        widthCharLimit = (int)(textCompoment.UiRect.Size.X / (fontSizeScale.X * textCompoment.FontSize));

    public float GetTargetHeight(int count) => fontSizeScale.Y * textCompoment.FontSize * count;

    public List<string> splitMessage(string? sourceStr, Color32 targetColor)
    {
        nowMessage.Clear();
        if (string.IsNullOrEmpty(sourceStr))
            return nowMessage;

        foreach (string line in sourceStr.Split('\n'))
        {
            string rest = line.TrimEnd();
            bool first = true;

            // A text area narrower than one character would cut nothing off for ever: its lines stay whole.
            while (widthCharLimit >= 1 && rest.Length > widthCharLimit)
            {
                nowMessage.Add(GetStringLine(rest[..widthCharLimit], !first));
                rest = rest[widthCharLimit..];
                first = false;
            }

            if (rest.Length > 0)
                nowMessage.Add(GetStringLine(rest, !first));
        }

        if (nowMessage.Count > 0)
        {
            string colour = GetColorHexString(targetColor);
            for (int i = 0; i < nowMessage.Count; i++)
                nowMessage[i] = string.Format(colorFormat, colour, nowMessage[i]);
        }

        return nowMessage;
    }

    public string GetAddShowMessage() => "\n" + string.Join('\n', nowMessage);

    public static string GetColorHexString(Color32 targetColor) =>
        "#" + TenToHex(targetColor.r) + TenToHex(targetColor.g) + TenToHex(targetColor.b) + TenToHex(targetColor.a);

    public static string TenToHex(int value) => $"{HexDigits[value >> 4 & 15]}{HexDigits[value & 15]}";

    public static string GetStringLine(string current, bool addTab) => addTab ? ContinuationIndent + current : current;

    protected override void Started() => ClearMessage();

    protected override void Frame() => CaculateLimitValues();

    private void SetHeight(float height) => textCompoment.UiRect.Size = textCompoment.UiRect.Size with { Y = height };
}
