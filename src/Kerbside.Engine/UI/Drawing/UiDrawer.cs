/*
 * Fills the two draw lists of one kept frame, World and Screen, from a list of canvases. Draw
 * animates the controls, then DrawAll clears both lists and walks each canvas through DrawTree,
 * which hands transform, opacity and lightening down by value and sets them on the shared pen
 * before a graphic draws. The next call refills the frame returned here.
 */
namespace Kerbside.Engine.UI;

/// <summary>Walks the canvases in drawing order and has each graphic draw itself.</summary>
internal sealed class UiDrawer
{
    private const float Invisible = 1f / 512f;
    private const float DisabledOpacity = 0.45f;
    private const float HoverLightening = 0.13f;
    private const float PressedDarkening = 0.16f;

    private readonly UiFrame frame = new();
    private readonly UiPen pen = new(new UiAtlas());

    /// <summary>Active, and neither under a canvas that is switched off nor one that is drawn at its own place in the order.</summary>
    public static bool IsPartOfParentsCanvas(Transform child) =>
        child.Owner.ActiveSelf && child.Get<Canvas>() is null or { Enabled: true, OverridesSorting: false };

    public UiFrame Draw(List<Canvas> canvases)
    {
        // Kept out of DrawAll, so that a repeated pass does not step the looks again.
        foreach (Canvas canvas in canvases)
            AnimateControls(canvas.Transform);

        DrawAll(canvases);

        // Once more at the atlas's full height; before that, as often as it grows.
        for (bool again = pen.Atlas.IsFull; again; again = pen.Atlas.Grows)
        {
            // Emptying moves the patches, so everything is drawn again. Passes that overflow 512
            // and then 1024 rows lead to a last one at 2048; an atlas already that tall is emptied
            // once only.
            pen.Atlas.Empty();
            DrawAll(canvases);
        }

        return frame;
    }

    private static void AnimateControls(Transform element)
    {
        element.Get<Control>()?.AnimateLook();
        foreach (Transform child in element.ChildList)
        {
            if (IsPartOfParentsCanvas(child))
                AnimateControls(child);
        }
    }

    private void DrawAll(List<Canvas> canvases)
    {
        frame.World.Clear();
        frame.Screen.Clear();
        pen.BeginScreen(frame.Screen);
        ImmediateDrawing.DrawInto(pen);
        foreach (Canvas canvas in canvases)
        {
            Canvas root = canvas.Outermost;
            pen.BeginCanvas(root.InWorld ? frame.World : frame.Screen, root);
            // In the world, points stay relative to the outermost canvas, whose own transform is
            // left out.
            Matrix3x2 toPlane = root.InWorld ? Within(canvas.Transform, root.Transform) : Flatten(canvas.Transform.LocalToWorld);
            DrawTree(canvas.Transform, toPlane, CanvasGroup.Over(canvas.Transform.Parent).Alpha, 0f);
        }
    }

    private void DrawTree(Transform element, Matrix3x2 toPlane, float opacity, float lightening)
    {
        if (element.Get<CanvasGroup>() is { Enabled: true } group)
            opacity *= Scalar.Clamp01(group.Alpha);
        // Nothing below could show either: later factors never raise the opacity, and a product
        // with a flat matrix stays flat.
        if (opacity < Invisible || toPlane.GetDeterminant() == 0f)
            return;

        if (element.Get<Control>() is { Enabled: true, ShowsState: true } control)
        {
            opacity *= control.Interactable ? 1f : DisabledOpacity;
            // Replaces the lightening passed down, where opacity multiplies: a Look of 1 gives
            // 0.13, one of -1 gives -0.16.
            lightening = control.Look * (control.Look > 0f ? HoverLightening : PressedDarkening);
            toPlane = Matrix3x2.CreateScale(1f + control.Look * control.Bounce, control.UiRect.Rect.Center) * toPlane;
        }

        (pen.Transform, pen.Opacity, pen.Lightening) = (toPlane, opacity, lightening);
        if (element.Get<Graphic>() is { Enabled: true, Alpha: > Invisible } graphic)
            pen.Draw(graphic);

        // Noted after the element's own graphic is drawn, so that its mask cuts only the children
        // and is dropped before the siblings.
        int clips = pen.ClipCount;
        if (element.Get<Mask>() is { Enabled: true } mask)
            mask.Clip(pen);
        foreach (Transform child in element.ChildList)
        {
            if (IsPartOfParentsCanvas(child))
                DrawTree(child, ToParent(child) * toPlane, opacity, lightening);
        }

        pen.ClipCount = clips;
    }

    private static Matrix3x2 Within(Transform element, Transform root) =>
        element == root || element.Parent is null ? Matrix3x2.Identity : ToParent(element) * Within(element.Parent, root);

    private static Matrix3x2 ToParent(Transform element)
    {
        Matrix3x2 local = Matrix3x2.CreateScale(element.LocalScale.XY());
        if (!element.LocalRotation.IsIdentity)
            local *= Flatten(Matrix4x4.CreateFromQuaternion(element.LocalRotation));
        return local with { Translation = element.LocalPosition.XY() };
    }

    /// <summary>
    /// Drops z without perspective: a turn of 60° about the y axis leaves M11 at 0.5, half the
    /// width.
    /// </summary>
    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
