namespace Kerbside.Content.Screens;

public static partial class Ui
{
    /// <summary>A button named after its wording, with its icon before the words. Yellow marks the main choice of a screen.</summary>
    public static Button Button(this SceneElement parent, string wording, Sprite? icon = null, Color? color = null)
    {
        Image face = parent.Card(wording, color).At(Anchor.Center, 0f, 0f, Theme.ButtonWidth, Theme.ButtonHeight);
        face.Sprite = Shapes.Button;

        Color ink = Theme.InkOn(face.Color);
        UiRect content = face.Group("Content").Stretched(new Edges(12f, 0f, 12f, 3f)).AsRow(10f);
        if (icon is not null)
            content.Icon(icon, 28f, Icons.InkFor(icon, ink));
        content.Label(wording, TextStyle.Strong with { Color = ink }).Fitted();
        return face.AsButton();
    }

    public static Button RoundButton(this SceneElement parent, string name, Sprite icon, float size = 56f, Color? color = null)
    {
        Image face = parent.Card(name, color, size / 2f).At(Anchor.Center, 0f, 0f, size, size);
        face.Icon(icon, MathF.Round(size * 0.27f) * 2f, Icons.InkFor(icon, Theme.InkOn(face.Color)));
        return face.AsButton();
    }

    /// <summary>The small cross in the upper right corner of a panel.</summary>
    public static Button CloseButton(this SceneElement panel) =>
        panel.RoundButton("Close", Icons.Close, 44f).At(Anchor.TopRight, -14f, -14f).Pivoted();

    /// <summary>Makes a button, with its looks and its click, of any graphic and what it holds.</summary>
    public static Button AsButton(this Graphic face)
    {
        face.TakesPointer = true;
        return face.With(new ClickSound { Sound = Theme.ClickSound }).Owner.Add<Button>();
    }

    public static Button OnClick(this Button button, Action method)
    {
        button.Clicked.Add(method);
        return button;
    }

    public static Button OnClick<TConstant>(this Button button, Action<TConstant> method, TConstant constant)
    {
        button.Clicked.Add(method, constant);
        return button;
    }

    /// <summary>Makes keys a finger on the element.</summary>
    public static T OnKey<T>(this T element, params Key[] keys) where T : SceneElement => element.With(new KeyFinger { Keys = keys });

    /// <summary>Hangs a key cap on the element's lower edge.</summary>
    public static T WithKeyCap<T>(this T element, string legend) where T : SceneElement
    {
        element.KeyCap(legend, 20f).At(Anchor.Bottom, 0f, -11f).Floating();
        return element;
    }

    /// <summary>Takes the click away, for a control whose listener makes a sound of its own.</summary>
    public static T Silent<T>(this T control) where T : Control
    {
        control.Get<ClickSound>()?.DestroyNow();
        return control;
    }

    /// <summary>The wording of a kit button or field.</summary>
    public static Text Caption(this Control control) =>
        control.GetInChildren<Text>(includeInactive: true) ?? throw new InvalidOperationException($"{control} has no wording.");

    /// <summary>The icon of a kit button.</summary>
    public static Image IconImage(this Button button) =>
        (button.Transform.Find("Content/Icon") ?? button.Transform.Find("Icon"))?.Get<Image>()
        ?? throw new InvalidOperationException($"{button} has no icon.");
}
