/*
 * Builds the help scene over the title's street backdrop: two panels side by side, and a button
 * that leads on to the levels. Build adds HelpCtrl first, since the back and play buttons call its
 * methods, then fills the bodies that Section returns with the two tables below. The tables hold
 * the wording, while the row and grid sizes are fixed numbers that fit their present length.
 */
using Kerbside.Game.Frontend.Title;

namespace Kerbside.Content.Screens;

/// <summary>The scene "Help": what a level asks of the driver, and the keys.</summary>
internal static class HelpScene
{
    private const float PanelHeight = 504f, Inset = 30f;

    /// <summary>
    /// Four rows of 107 take 428 of a body 422 high (504 less 60 and 22). The last row's words end
    /// 8 above its foot, at 420, so they still fit, but a fifth row would not.
    /// </summary>
    private static readonly (Sprite Icon, string Title, string Words)[] Steps =
    [
        (Icons.Navigate, "Follow the arrow", "Start the engine. The arrow and the map lead you to the next stop."),
        (Icons.Parking, "Pull in at the kerb", "Stop in the marked bay and open the doors. The clock waits while people board."),
        (Icons.Stopwatch, "Beat the clock", "Park at the end of the route in time, without a crash. The more time is left, the more stars."),
        (Icons.Garage, "Spend your coins", "The garage sells buses, upgrades, paint and wheels. 36 stars open Free Run Mode."),
    ];

    /// <summary>
    /// Fourteen entries make seven rows of two. At 47 each with gaps of 8 they need 377, and the
    /// grid has 386, so an eighth row would run into the line about the mouse.
    /// </summary>
    private static readonly (string[] Keys, string Use)[] Keys =
    [
        (["W", "Up"], "Drive"), (["S", "Down"], "Slow, reverse"),
        (["A", "D"], "Steer"), (["Space"], "Brake"),
        (["Enter"], "Engine, doors"), (["Q", "E"], "Indicators"),
        (["Z"], "Hazard lights"), (["L"], "Lights"),
        (["V"], "Wipers"), (["H"], "Horn"),
        (["C"], "Camera"), (["M"], "Map"),
        (["R"], "Back on the road"), (["Esc"], "Pause, back"),
    ];

    public static void Build()
    {
        StreetBackdrop.Build();
        MenuKit.AddMusic();
        UiRect canvas = Ui.Canvas();
        canvas.Blocker("Shade");
        HelpCtrl help = canvas.Owner.Add<HelpCtrl>();
        canvas.BackButton().OnClick(help.OnBack);
        canvas.SceneTitle("How to play");

        // The page is 84 taller than its panels, which hang from its top; the strip left below
        // them holds the button.
        UiRect page = canvas.Group("Page").At(Anchor.Center, 0f, -32f, 1180f, PanelHeight + 84f);
        // The name is HelpCtrl's own id, which ties this pop to the controller.
        page.AddPop(from: 0.9f).tweenName = HelpCtrl.TweenId;
        AddSteps(Section(page, "THE JOB", Anchor.TopLeft, 580f));
        AddKeys(Section(page, "THE KEYS", Anchor.TopRight, 580f));
        page.Button("Choose a level", Icons.Play, Theme.Accent).At(Anchor.Bottom, 0f, 4f, 280f, Theme.ButtonHeight).Pivoted()
            .OnClick(help.OnPlay).OnKey(Key.Enter).WithKeyCap("Enter");
    }

    /// <summary>
    /// Returns the inner body and not the panel, so callers lay out from its corner without minding
    /// the caption or the margins.
    /// </summary>
    private static UiRect Section(UiRect page, string caption, Anchor side, float width)
    {
        Image panel = page.Panel(caption, width, PanelHeight).At(side);
        panel.Label(caption, TextStyle.Caption with { Color = Theme.Accent }, Anchor.Left).Along(Anchor.Top, 24f, Inset, -22f);
        return panel.Group("Body").Stretched(new Edges(Inset, 60f, Inset, 22f));
    }

    private static void AddSteps(UiRect body)
    {
        const float RowHeight = 107f;
        foreach ((int index, (Sprite icon, string title, string words)) in Steps.Index())
        {
            // Rows hang from the top by index: the third, index 2, starts 214 down.
            UiRect row = body.Group(title).Along(Anchor.Top, RowHeight, offset: -index * RowHeight);
            row.Box("Emblem", Theme.Accent).At(Anchor.TopLeft, 0f, -6f, 68f, 68f).Icon(icon, 40f, Theme.Navy);
            row.Label(title, TextStyle.Strong, Anchor.Left).At(Anchor.TopLeft, 88f, -2f, 420f, 30f);
            row.Paragraph(words, TextStyle.Small with { Size = 18f }, Anchor.TopLeft).Stretched(new Edges(88f, 34f, 0f, 8f));
        }
    }

    private static void AddKeys(UiRect body)
    {
        // The body is 520 wide, so two cells of 255 and a gap of 8, 518 together, just fit. The 36
        // left free at the foot is for the line about the mouse.
        UiRect grid = body.Group("Keys").Stretched(new Edges(0f, 0f, 0f, 36f)).AsGrid(255f, 47f, spacing: 8f);
        foreach ((string[] keys, string use) in Keys)
        {
            Image cell = grid.Box(use, Theme.Line.WithAlpha(0.06f), 10f);
            // The caps have a fixed strip from 10 to 110, and the words start at 112, so they line
            // up whether an entry has one key or two.
            UiRect caps = cell.Group("Caps").Along(Anchor.Left, 100f, offset: 10f).AsRow(5f, Anchor.Left);
            foreach (string key in keys)
                caps.KeyCap(key, 28f);
            cell.Label(use, TextStyle.Body with { Size = 18f }, Anchor.Left).Stretched(new Edges(112f, 0f, 6f, 0f));
        }

        body.Label("The mouse can work every control on the screen as well.", TextStyle.Small, Anchor.Left).Along(Anchor.Bottom, 28f);
    }
}
