/*
 * Builds the picture canvas as a template and offers two buttons for other screens to place. Build
 * makes the gallery, then the preview, and hands both to a KelvaneManager on the canvas object;
 * the two start inactive. They show pictures through the same Page helper, at one size. Buttons
 * are wired after the component they call exists, so the order of statements matters. The capture
 * button keeps no reference to this canvas and finds the manager through KelvaneManager.Instance.
 */
using Kerbside.Game.Screenshot;

namespace Kerbside.Content.Screens;

/// <summary>The picture manager with its preview and its gallery, and the buttons that lead to them.</summary>
public static class PhotoScreens
{
    private const int SortingOrder = 400;
    /// <summary>
    /// 864 by 486 is 16:9. The frame adds 10 on every side, so it measures 884 by 506.
    /// </summary>
    private const float PictureWidth = 864f, PictureHeight = 486f, FrameWidth = 10f;

    /// <summary>
    /// The glass box takes 44 of the 56 in height, so a strip of 12 stays unpainted; the text sits
    /// at 22, half the box.
    /// </summary>
    private static readonly Texture Watermark = Painting.Texture(178, 56, painter =>
    {
        painter.Box(0f, 0f, 178f, 44f, Theme.Glass, 12f);
        painter.At(12f, 11f, Brand.PaintBus, scale: 0.22f);
        painter.Text(Product.Name, 72f, 22f, 21f, Theme.Text, Font.Heavy, align: 0f);
    });

    public static void Register(ContentLibrary library) => library.AddTemplate(nameof(KelvaneManager), Build);

    public static Button CaptureButton(SceneElement parent, float size)
    {
        Button button = parent.RoundButton("Photo", Icons.Photo, size, Theme.Glass);
        // Instance is read at the press, not while the button is built, so this button may be
        // built before the manager, which must exist by the first press.
        return button.OnClick(pressed => KelvaneManager.Instance.CaptureScreen(pressed), button);
    }

    public static Button GalleryButton(SceneElement parent, float size)
    {
        Button button = parent.RoundButton("Gallery", Icons.Gallery, size, Theme.Glass);
        Image badge = button.Badge("0");
        return button.With(new KelvaneBrowerButton { dotFlag = badge.Transform, targetElementCountText = badge.GetInChildren<Text>() });
    }

    private static SceneObject Build()
    {
        UiRect canvas = Ui.Canvas(nameof(KelvaneManager), SortingOrder);
        // Made before the preview, so it is the earlier sibling and the preview lies over it.
        KelvaneScrollView gallery = Gallery(canvas);
        KelvaneManager manager = canvas.Owner.Add(new KelvaneManager
        {
            screenshotAutoShow = Preview(canvas),
            scrollViewCanvas = gallery,
            screenshotLogo = Watermark,
            screenshotLogotAnchor = Anchor.Bottom,
        });
        // Added last because it calls the manager, which in turn takes the finished gallery.
        gallery.RoundButton("Close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .OnClick(manager.Hide).OnKey(Key.Escape).WithKeyCap("Esc");
        return canvas.Owner;
    }

    private static KelvaneAutoShow Preview(UiRect canvas)
    {
        UiRect root = canvas.Group("Preview").Inactive();
        Image dim = root.Blocker();
        Image frame = root.Card("Frame", Color.White, 12f).At(0f, 44f).Sized(PictureWidth + 2f * FrameWidth, PictureHeight + 2f * FrameWidth);
        // Inset by the frame width, it covers exactly the 864 by 486 that the picture, added after
        // it, lies on.
        frame.Box("Mount", Theme.Night, 2f).Stretched(FrameWidth);
        UiRect row = root.Group("Buttons").At(0f, -266f).Sized(PictureWidth, Theme.ButtonHeight).AsRow();
        KelvaneAutoShow preview = root.Owner.Add(new KelvaneAutoShow
        {
            showElement = Page(frame),
            canvasGroup = root.Owner.Add<CanvasGroup>(),
            bgMask = dim,
            buttons = [row.Owner],
            animationRoot = frame.UiRect,
            animationSaveInitPosition = root.Group("FirstStop").At(120f, 60f),
            animationHidePosition = root.Group("Away").At(Anchor.Bottom, 0f, -PictureHeight, 0f, 0f),
        });
        // The row exists before the preview, which holds it in its buttons; the buttons come
        // after, since they call the preview.
        row.Button("Discard", Icons.Bin).OnClick(preview.DiscardCurrentScreenshot).OnKey(Key.Escape).WithKeyCap("Esc");
        row.Button("Keep", Icons.Check, Theme.Accent).OnClick(preview.SaveCurrentScreenshot).OnKey(Key.Enter).WithKeyCap("Enter");
        return preview;
    }

    private static KelvaneScrollView Gallery(UiRect canvas)
    {
        Image root = canvas.Backdrop("Album").Inactive();
        root.Label("Gallery", TextStyle.Heading).Along(Anchor.Top, 56f, offset: -Theme.Margin);
        // 1024 wide, so the mask leaves 80 free on either side of a centred 864 page.
        Image surface = root.Blocker("Surface", Color.Clear).At(Anchor.Center, 0f, 0f, PictureWidth + 160f, PictureHeight).With(new Mask());
        UiRect strip = surface.Group("Strip").At(Anchor.Center, 0f, 0f, PictureWidth, PictureHeight);
        // Without bounds or inertia the strip neither springs back nor coasts, which leaves
        // settling on a page to the view's drag handlers.
        surface.With(new ScrollView { Content = strip, Vertical = false, Movement = ScrollMovement.Unrestricted, Inertia = false });

        KelvaneScrollView view = root.Owner.Add(new KelvaneScrollView
        {
            pageRoot = strip,
            showPosition = surface.UiRect,
            elementPrefab = Page(strip),
            elementEmptyColor = Theme.Well,
            pagesOffset = 24f,
            pageMoveDuration = 0.25f,
            preLoadDataLimit = 5,
            loadingFlag = root.Icon(Icons.Retry, 64f, Theme.Slate).Transform,
            rotationSpeed = -240f,
            leftButton = root.RoundButton("Previous picture", Icons.ChevronLeft, 64f).At(-PictureWidth / 2f - 132f, 0f).OnKey(Key.Left, Key.A),
            rightButton = root.RoundButton("Next picture", Icons.ChevronRight, 64f).At(PictureWidth / 2f + 132f, 0f).OnKey(Key.Right, Key.D),
            emptyListTip = root.Label("No pictures yet. Take one with the camera button.", TextStyle.Body with { Color = Theme.Muted }).Owner,
            pageIndexText = root.Label("", TextStyle.Strong).WithEvenDigits().At(0f, -PictureHeight / 2f - 44f).Sized(200f, 40f),
        });
        // The prefab is made inside the view's own initializer, so its link back can be set only
        // now.
        view.elementPrefab.scrollView = view;
        view.leftButton.OnClick(view.PageStep, -1);
        view.rightButton.OnClick(view.PageStep, 1);
        // Sits on the surface beside the ScrollView and passes the drags on to the view, which
        // sits on the album root.
        KelvaneScrollRect drags = surface.Owner.Add<KelvaneScrollRect>();
        drags.onBeginDragEvent.Add(view.OnBeginDrag);
        drags.onDragEvent.Add(view.OnDrag);
        drags.onEndDragEvent.Add(view.OnEndDrag);
        return view;
    }

    private static KelvaneElement Page(SceneElement parent)
    {
        Image image = parent.Picture("Picture", null, PictureWidth, PictureHeight);
        return image.Owner.Add(new KelvaneElement { image = image });
    }
}
