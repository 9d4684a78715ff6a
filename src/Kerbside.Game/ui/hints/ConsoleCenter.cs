/*
 * Builds a command bar in code when Instance finds none, and runs the line typed into it. Started
 * fills the command tables with the built-in names. ShowConsole opens the bar and gives its field
 * the keyboard; HideConsole closes it and lets InputOrder look the line up and answer through
 * HintInfoManage, whose overlay also holds the bar.
 */
namespace Kerbside.Game.UI.Hints;

/// <summary>A one-line console for development, along the bottom of the hint overlay. It answers with toasts.</summary>
public sealed partial class ConsoleCenter : Behaviour
{
    private const float BarHeight = 30f, NarrowWidth = 175f;

    private static readonly Vector2 TextOffset = new(10f, -3.5f);
    private static ConsoleCenter? _Instance;

    public required InputField inputField;

    public static ConsoleCenter Instance => _Instance = _Instance.OrNull() ?? Build();

    public void ShowConsole()
    {
        Owner.SetActive(true);
        inputField.Focus();
    }

    /// <summary>Closes the console and runs the line.</summary>
    public void HideConsole()
    {
        Owner.SetActive(false);
        InputOrder();
        // Emptied only now, because InputOrder reads the line from this field.
        inputField.Value = "";
    }

    public void InitialConsole()
    {
        // Names match by exact case, so "help" finds nothing. These take no number: "Help 3" is
        // looked up in the other table, not here.
        RegisterCallFunction("Clean", HintInfoManage.CleanHint);
        RegisterCallFunction("Help", PrintAllOrder);
        RegisterCallFunction("ReSize", ReviseSize);
    }

    public void ReviseSize() =>
        (this.UiRect.AnchoredPosition, this.UiRect.SizeDelta) =
            (new Vector2(NarrowWidth, BarHeight / 2f), new Vector2(NarrowWidth, BarHeight));

    protected override void Started() => InitialConsole();

    private static ConsoleCenter Build()
    {
        var bar = UiRect.Create(nameof(ConsoleCenter), HintInfoManage.Instance);
        (bar.AnchorMin, bar.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        (bar.AnchoredPosition, bar.SizeDelta) = (new Vector2(0f, BarHeight / 2f), new Vector2(0f, BarHeight));
        Log.Info("当前宽度:" + bar.SizeDelta.X);
        bar.Owner.Add(new Image { Color = new Color(0.1f, 0.1f, 0.1f) });

        Text placeholder = AddLine(bar, "Placeholder");
        (placeholder.Value, placeholder.Alpha) = ("输入命令:", 0.5f);
        InputField input = bar.Owner.Add(new InputField { Placeholder = placeholder, Label = AddLine(bar, nameof(InputOrder)) });
        return bar.Owner.Add(new ConsoleCenter { inputField = input });
    }

    private static Text AddLine(UiRect bar, string name)
    {
        var line = UiRect.Create(name, bar);
        (line.AnchorMin, line.AnchorMax, line.AnchoredPosition, line.SizeDelta) = (Vector2.Zero, Vector2.One, TextOffset, TextOffset);
        return HintInfoManage.AddText(line, Anchor.Left);
    }
}
