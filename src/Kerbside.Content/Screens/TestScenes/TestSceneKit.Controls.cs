using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Content.Screens;

// The selector and the console of the test scenes, in the game's look.
public static partial class TestSceneKit
{
    private const float EntryHeight = 40f, ConsoleFontSize = 15f;

    /// <summary>
    /// A selector that opens downwards. The widget stays in its parent's layout while its menu rises to the top of the canvas, so
    /// the menu is a child of its own, the same size, that can leave and come back.
    /// </summary>
    public static DropDownItem DropDown(this SceneElement parent, string name, float width, float height = SmallHeight)
    {
        UiRect widget = parent.Group(name).At(Anchor.Center, 0f, 0f, width, height);
        UiRect menu = widget.Group("Menu").At(Anchor.Center, 0f, 0f, width, height);
        UiRect list = menu.Group("List").With(new CanvasGroup { Alpha = 0f });

        DropDownItemElement template = Entry(list, "Entry", width).Inactive();
        Image face = menu.Card("Value", Theme.Slate, 10f).At(Anchor.Center, 0f, 0f, width, height);
        face.Sprite = Shapes.Button;
        Text wording = face.Label("", TextStyle.Strong with { Size = 18f }, Anchor.Left).Stretched(new Edges(14f, 0f, 40f, 2f));
        Image arrow = face.Icon(Icons.ChevronDown, 20f, Theme.Accent).At(Anchor.Right, -12f, 0f);
        DropDownItemElement value = face.Owner.Add(new DropDownItemElement { elementText = wording });

        Image mask = widget.Blocker("Mask", Theme.Scrim.WithAlpha(0.35f)).Inactive();
        DropDownItem dropDown = widget.Owner.Add(new DropDownItem
        {
            selectValue = value,
            itemPrefab = template,
            itemButtonRoot = list,
            menuBgMask = mask.UiRect,
            _menuRoot = menu,
            foldArrowFlag = arrow.UiRect,
        });

        face.AsButton().OnClick(dropDown.ToggleFold);
        mask.AsButton().Silent().OnClick(dropDown.ToggleFold, true);
        mask.Owner.Require<Button>().ShowsState = false;
        template.toggleEvent.Add(dropDown.OnElementToggle, template);
        template.toggleEvent.Add(dropDown.ToggleFold, true);
        return dropDown;
    }

    /// <summary>A log that scrolls, in small lettering on a sunken ground. Fills its parent.</summary>
    public static ScrollableText Console(this SceneElement parent, string name = "Console")
    {
        Image well = parent.Box(name, Theme.Well, 10f);
        ScrollView view = well.ScrollView("Lines").WithScrollbar();
        view.Stretched(new Edges(12f, 8f, 24f, 8f));
        Text text = view.Content.Owner.Add(new Text
        {
            Font = Font.Regular,
            FontSize = ConsoleFontSize,
            Color = Theme.Text,
            Alignment = Anchor.TopLeft,
            LineHeight = 1.3f,
        });
        return well.Owner.Add(new ScrollableText
        {
            textCompoment = text,
            scrollbar = view.VerticalScrollbar,
            fontSizeScale = new Vector2(0.6f, 1.3f),
        });
    }

    private static DropDownItemElement Entry(UiRect list, string name, float width)
    {
        Image card = list.Card(name, Theme.Well, 6f).At(Anchor.Top, 0f, 0f, width, EntryHeight);
        Text wording = card.Label("", TextStyle.Body with { Size = 18f }, Anchor.Left).Stretched(new Edges(40f, 0f, 10f, 2f));
        Image check = card.Icon(Icons.Check, 18f, Theme.Accent).At(Anchor.Left, 12f, 0f);
        DropDownItemElement entry = card.Owner.Add(new DropDownItemElement { elementText = wording, checkImage = check });
        card.AsButton().OnClick(entry.Toggle);
        return entry;
    }
}
