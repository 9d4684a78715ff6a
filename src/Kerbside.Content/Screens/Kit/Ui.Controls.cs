namespace Kerbside.Content.Screens;

public static partial class Ui
{
    private const float ScrollbarThickness = 8f;

    /// <summary>A toggle whose knob stands at the right, on green, while it is on.</summary>
    public static Toggle Switch(this SceneElement parent, string name, bool isOn = false)
    {
        Image track = parent.Box(name, Theme.Well, Theme.Pill).At(Anchor.Center, 0f, 0f, 76f, 40f)
            .With(new ClickSound { Sound = Theme.ClickSound });
        track.TakesPointer = true;
        Image off = track.Card("Off", Theme.Muted, Theme.Pill).At(Anchor.Left, 5f, 0f, 30f, 30f);
        Image on = track.Box("On", Theme.Good, Theme.Pill);
        on.Card("Knob", Color.White, Theme.Pill).At(Anchor.Right, -5f, 0f, 30f, 30f);
        return track.Owner.Add(new Toggle { IsOn = isOn, OnMark = on.Owner, OffMark = off.Owner });
    }

    public static Slider Slider(this SceneElement parent, string name, float width = 280f, float value = 0f)
    {
        const float Knob = 28f, Track = 10f;
        Image area = parent.Blocker(name, Color.Clear).At(Anchor.Center, 0f, 0f, width, Knob + 8f);
        Image track = area.Box("Track", Theme.Well, Theme.Pill).Along(Anchor.Center, Track, inset: Knob / 2f);
        Image fill = track.Box("Fill", Theme.Accent, Theme.Pill);
        Image handle = track.Card("Handle", Color.White, Theme.Pill).At(Anchor.Center, 0f, 0f, Knob, Knob);
        return area.Owner.Add(new Slider { FillRect = fill.UiRect, Handle = handle.UiRect, Value = value });
    }

    public static InputField InputField(
        this SceneElement parent, string name, string placeholder = "", float width = 280f, float height = 46f)
    {
        Image well = parent.Box(name, Theme.Well, 10f).At(Anchor.Center, 0f, 0f, width, height);
        well.TakesPointer = true;
        var margins = new Edges(12f, 4f);
        TextStyle style = TextStyle.Body with { Size = 20f };
        Text label = well.Label("", style, Anchor.Left).Stretched(margins);
        Text hint = well.Label(placeholder, style with { Color = Theme.Muted.WithAlpha(0.6f) }, Anchor.Left).Stretched(margins)
            .Named("Placeholder");
        return well.Owner.Add(new InputField { Label = label, Placeholder = hint });
    }

    /// <summary>
    /// A view that fills its parent until it is placed. Its content hangs from the top or the left, and is as long as it is sized or
    /// as a layout with <see cref="LayoutGroup.FitsContent"/> makes it.
    /// </summary>
    public static ScrollView ScrollView(this SceneElement parent, string name, Axis axis = Axis.Vertical)
    {
        Image view = parent.Blocker(name, Color.Clear);
        UiRect content = view.Group("Viewport").With(new Mask()).Group("Content")
            .Along(axis == Axis.Vertical ? Anchor.Top : Anchor.Left, 0f);
        return view.Owner.Add(new ScrollView { Content = content, Horizontal = axis == Axis.Horizontal, Vertical = axis == Axis.Vertical });
    }

    /// <summary>Lines the content up along the scrolling axis, and makes it as long as that takes.</summary>
    public static ScrollView AsList(this ScrollView view, float spacing = Theme.Gap, float padding = 0f)
    {
        view.Content.With(new LinearLayout
        {
            Axis = view.Vertical ? Axis.Vertical : Axis.Horizontal,
            Spacing = spacing,
            Padding = new Edges(padding),
            FitsContent = true,
            StretchesAcross = true,
        });
        return view;
    }

    /// <summary>Adds a slim bar just outside the right or the lower edge.</summary>
    public static ScrollView WithScrollbar(this ScrollView view)
    {
        const float Outside = ScrollbarThickness + 6f;
        Image track = view.Box("Scrollbar", Theme.Well, Theme.Pill)
            .Along(view.Vertical ? Anchor.Right : Anchor.Bottom, ScrollbarThickness, offset: view.Vertical ? Outside : -Outside);
        Image handle = track.Box("Handle", Theme.Muted, Theme.Pill);
        track.TakesPointer = handle.TakesPointer = true;

        var bar = new Scrollbar { Handle = handle.UiRect, Direction = view.Vertical ? Direction.BottomToTop : Direction.LeftToRight };
        track.With(bar);
        (view.HorizontalScrollbar, view.VerticalScrollbar) = view.Vertical ? (null, bar) : (bar, (Scrollbar?)null);
        return view;
    }
}
