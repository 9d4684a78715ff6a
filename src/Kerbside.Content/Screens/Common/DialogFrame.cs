namespace Kerbside.Content.Screens;

/// <summary>The look that dialogs share: a panel with a medallion on its upper edge, a message, and buttons along the bottom.</summary>
public static class DialogFrame
{
    public const float Width = 620f, Height = 320f;

    private const float Medallion = 84f;
    private const float ButtonsAbove = 32f;

    public static Image DialogPanel(this SceneElement parent, string name, Sprite icon, float height = Height)
    {
        Image panel = parent.Panel(name, Width, height);
        Image collar = panel.Box("Medallion", Theme.Navy, Theme.Pill)
            .At(Anchor.Top, 0f, Medallion / 2f + 6f, Medallion + 12f, Medallion + 12f);
        collar.Card("Face", Theme.Accent, Medallion / 2f).Stretched(6f).Icon(icon, 46f, Theme.Navy);
        return panel;
    }

    public static Text DialogMessage(this Image panel, string wording = "") =>
        panel.Paragraph(wording, TextStyle.Strong with { Size = 27f }).Stretched(new Edges(40f, 62f, 40f, 116f)).Named("Message");

    /// <summary>Puts a button at the bottom of a dialog: −1 on the left, 1 on the right, or 0 alone in the middle.</summary>
    public static Button InSlot(this Button button, int slot) =>
        button.At(Anchor.Bottom, slot * (Theme.ButtonWidth + Theme.Gap) / 2f, ButtonsAbove);
}
