using Kerbside.Content.Screens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Content.Levels;

/// <summary>
/// The upper right corner: reset, camera and pause, and under them a button for each outside view. They come and go with the driving
/// controls, since none of them is any use while a stop has the wheel.
/// </summary>
internal static class HudButtons
{
    private const float Size = 56f, Pitch = Size + 10f, ViewSize = 38f, ViewPitch = 47.3f;

    /// <summary>The rules take the fourth for the rear view.</summary>
    private static readonly (string Preset, float? Bearing)[] Views =
        [(CameraViews.Chase, 180f), (CameraViews.PullingIn, -130f), (CameraViews.Front, -30f), (CameraViews.NearRear, null)];

    private static readonly Sprite[][] Faces =
        [.. Views.Select(view => new[] { Face(view.Bearing, Theme.Glass), Face(view.Bearing, Theme.Accent) })];

    public static void Build(SceneObject parent, CarParkUICtrl hud)
    {
        CarParkGameRule rule = hud.gameRule;
        Corner(parent, 0, "Pause", Icons.Pause).OnClick(rule.ShowPause).OnKey(Key.Escape).WithKeyCap("Esc");
        Corner(parent, 1, "Camera", Icons.Camera).OnClick(rule.CameraNextChange).OnKey(Key.C).WithKeyCap("C");
        Corner(parent, 2, "Reset", Icons.Reset).OnClick(rule.OnResetPosition).OnKey(Key.R).WithKeyCap("R");

        UiRect views = parent.Group("Views").At(Anchor.TopRight, -LevelHud.Margin, -96f, Views.Length * ViewPitch, ViewSize)
            .AsRow(ViewPitch - ViewSize, Anchor.Right).Pops("UIBusInfo", startsShown: true);
        hud.cameraButtons = [.. Views.Select((view, index) => ViewButton(views, view.Preset, index, rule))];

        UiRect photos = parent.Group("Photos").At(Anchor.TopRight, -LevelHud.Margin, -144f, 2f * ViewPitch, ViewSize)
            .AsRow(ViewPitch - ViewSize, Anchor.Right);
        PhotoScreens.GalleryButton(photos, ViewSize);
        PhotoScreens.CaptureButton(photos, ViewSize);
    }

    private static Button Corner(SceneObject parent, int place, string name, Sprite icon) =>
        parent.RoundButton(name, icon, Size, Theme.Glass).At(Anchor.TopRight, -LevelHud.Margin - place * Pitch, -LevelHud.Margin).Pivoted();

    private static TwoStateButton ViewButton(UiRect row, string preset, int index, CarParkGameRule rule)
    {
        Image face = row.Picture(preset, Faces[index][0], ViewSize, ViewSize);
        TwoStateButton button = face.Owner.Add(new TwoStateButton { buttonName = preset, icons = Faces[index] });
        face.AsButton().OnClick(rule.ChangeCameraByName, button);
        return button;
    }

    /// <summary>The bus from above, and a cone on the side that the camera looks from; with no bearing it looks down.</summary>
    private static Sprite Face(float? bearing, Color ground) => new(ViewSize, ViewSize, paint =>
    {
        const float Middle = ViewSize * 0.5f;
        Color ink = Theme.InkOn(ground);
        paint.Circle(Middle, Middle, Middle, ground);
        paint.Box(Middle - 3.5f, Middle - 7f, 7f, 14f, ink, 2f);
        if (bearing is { } degrees)
            paint.At(Middle, Middle, cone =>
                cone.Polygon(ink.WithAlpha(0.6f), new(0f, -17f), new(6f, -9f), new(-6f, -9f)), degrees: degrees);
        else
            paint.Arc(Middle, Middle, 12.5f, 0f, 359f, ink.WithAlpha(0.6f), 2.5f);
    });
}
