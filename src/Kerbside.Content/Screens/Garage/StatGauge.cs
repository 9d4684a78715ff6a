namespace Kerbside.Content.Screens;

/// <summary>A labelled bar that shows a figure as it is, over a fainter one for what upgrades can make of it.</summary>
internal sealed class StatGauge
{
    private const float Height = 28f, LabelWidth = 124f, Thickness = 14f;

    /// <param name="parent">The gauge runs along its top, so far down and so far in from its sides.</param>
    /// <param name="name">Its label.</param>
    /// <param name="icon">Stands before the label.</param>
    /// <param name="drop">How far down.</param>
    /// <param name="notches">Cuts the bar into so many steps.</param>
    public StatGauge(SceneElement parent, string name, Sprite icon, float drop, int notches = 1)
    {
        UiRect row = parent.Group(name + " gauge").Along(Anchor.Top, Height, inset: 18f, offset: -drop);
        row.Icon(icon, 22f, Theme.Muted).At(Anchor.Left);
        row.Label(name, TextStyle.Small with { Color = Theme.Text }, Anchor.Left).At(Anchor.Left, 32f, 0f, LabelWidth - 36f, Height);

        const float Inset = (Height - Thickness) / 2f;
        Image track = row.Box("Track", Theme.Well, Theme.Pill).Stretched(new Edges(LabelWidth, Inset, 0f, Inset));
        Best = Reading(track, "Best", Theme.Accent.WithAlpha(0.25f));
        Now = Reading(track, "Now", Theme.Accent);
        for (int i = 1; i < notches; i++)
        {
            UiRect notch = track.Box("Notch", Theme.Navy, radius: 0f).At(Anchor.Center, 0f, 0f, 4f, Thickness).UiRect;
            notch.AnchorMin = notch.AnchorMax = new Vector2((float)i / notches, 0.5f);
        }
    }

    public Slider Now { get; }
    public Slider Best { get; }

    private static Slider Reading(Image track, string name, Color color)
    {
        UiRect area = track.Group(name);
        return area.Owner.Add(
            new Slider { FillRect = area.Box("Fill", color, Theme.Pill).UiRect, Interactable = false, ShowsState = false });
    }
}
