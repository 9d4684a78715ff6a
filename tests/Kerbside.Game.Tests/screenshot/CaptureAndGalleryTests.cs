/*
 * Takes the photo feature through its buttons: capturing, keeping or discarding a picture, and
 * browsing the stored ones in a gallery. The constructor builds a row with the capture and gallery
 * buttons and asks for small pictures, and the tests click by label and let time run through the
 * animations. Results are read from the screenshot folder, the stored picture count, the gallery's
 * elements and TimeManager.scale, which is 0 while a picture or the gallery holds the game.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Screenshot;

namespace Kerbside.Game.Tests;

public sealed class CaptureAndGalleryTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public CaptureAndGalleryTests()
    {
        UiRect row = Ui.Canvas().AsRow();
        PhotoScreens.CaptureButton(row, 60f);
        PhotoScreens.GalleryButton(row, 60f);
        Manager.screenshotTargetSize = new Vector2(128f);
    }

    private static KelvaneManager Manager => KelvaneManager.Instance;
    /// <summary>
    /// File names are appended to this directly, so the path has to end with a separator.
    /// </summary>
    private static string Folder => KelvaneManager.GetScreenshotFolder();
    /// <summary>
    /// Directory.GetFiles promises no order. Ordinal sorting puts a plain name before its numbered
    /// variants, since a dot sorts before an underscore.
    /// </summary>
    private static string[] Files => [.. Directory.GetFiles(Folder).Select(path => Path.GetFileName(path)).Order(StringComparer.Ordinal)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Time_stands_until_a_kept_picture_has_flown_into_the_badge_and_a_discarded_one_is_deleted()
    {
        game.Click("Photo");
        game.Click("Keep");
        // One second after Keep the picture is still flying: time stands and the count is 0. Both
        // change together by the end of the next second.
        game.Run(1f);
        Assert.Equal((0f, 0), (TimeManager.scale, KelvaneBrowerButton.GetElementCount()));
        game.Run(1f);
        Assert.Equal((1f, true), (TimeManager.scale, game.Shows("1")));

        game.Click("Photo");
        // The new picture is on disk before the player decides, so Discard has to delete a file
        // and not merely drop an image.
        Assert.Equal(2, Files.Length);
        game.Click("Discard");
        game.Run(1.1f);
        Assert.Equal(["20260615120000.jpg"], Files);
        Assert.Equal((1f, 1), (TimeManager.scale, Prefs.GetInt("KelvaneBrowerButton_ElementCount")));
    }

    [Fact]
    public void In_the_automatic_mode_a_picture_is_kept_by_itself_and_adds_to_the_stored_count()
    {
        KelvaneBrowerButton.SetElementCount(3);
        Manager.screenshotAutoShow.autoHide = true;
        game.Click("Photo");
        // After 3.5 seconds the Keep button is gone although nobody pressed it, but time still
        // stands. Two more seconds finish the flight, and the stored 3 becomes 4.
        game.Run(3.5f);
        Assert.Equal((0f, false), (TimeManager.scale, game.CanClick("Keep")));
        game.Run(2f);
        Assert.Equal((1f, 4, false), (TimeManager.scale, KelvaneBrowerButton.GetElementCount(), Manager.inProcess));
    }

    [Fact]
    public void Pictures_of_one_second_all_stay_follow_the_window_s_shape_and_are_cleared_without_other_files()
    {
        Manager.screenshotAutoShow.enableAutoShow = false;
        KelvaneDemo demo = new SceneObject("demo").Add(new KelvaneDemo { cameraList = [new SceneObject("camera").Add<Camera>()] });
        File.WriteAllText(Folder + "notes.txt", "mine");
        demo.CaptureCamera(0);
        demo.CaptureAllCameras();
        // The window turns square before the last capture, so the final picture must be 128 by
        // 128. The three captures fall in the same second, and the later two get _1 and _2 instead
        // of overwriting the first.
        Screen.Size = new Vector2(640f, 640f);
        demo.CaptureScreen();
        game.Step();

        Assert.Equal(["20260615120000.jpg", "20260615120000_1.jpg", "20260615120000_2.jpg", "notes.txt"], Files);
        Assert.Equal((128, 128), (Manager.currnetScreenshotData.tex!.Width, Manager.currnetScreenshotData.tex.Height));
        // Clearing must remove the pictures and leave the player's notes.txt in the same folder.
        demo.ClearAllScreenshots();
        Assert.Equal(["notes.txt"], Files);
    }

    [Fact]
    public void A_picture_that_cannot_be_deleted_is_logged_and_slides_away_all_the_same()
    {
        game.Click("Photo");
        File.Delete(Folder + "20260615120000.jpg");
        // A directory under the picture's name makes the deletion fail. The error is logged once,
        // and the discard still finishes and gives time back.
        Directory.CreateDirectory(Folder + "20260615120000.jpg");
        game.Click("Discard");
        game.Run(1.1f);
        Assert.Single(game.Errors);
        Assert.Equal((1f, false, 0), (TimeManager.scale, Manager.inProcess, KelvaneBrowerButton.GetElementCount()));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_time_runs_on()
    {
        // The picture is first written under a .tmp name, so a directory there blocks the write.
        // The capture must then end without leaving time stopped.
        Directory.CreateDirectory(Folder + "20260615120000.jpg.tmp");
        game.Click("Photo");
        game.Step();
        Assert.Single(game.Errors);
        Assert.Equal((1f, false), (TimeManager.scale, Manager.inProcess));
    }

    [Fact]
    public void The_gallery_goes_round_by_steps_and_drags_and_keeps_few_pictures_in_memory()
    {
        Array.ForEach([.. Enumerable.Range(1, 12)], Save);
        game.Click("Gallery");
        game.Run(0.1f);
        Assert.Equal((0f, "12.jpg", true), (TimeManager.scale, Centred(), game.Shows("01 / 12")));

        // 73 steps are six full rounds of 12 plus one, so the gallery ends one step back from the
        // newest picture, on the oldest. The opening view shows that the newest comes first.
        for (int step = 0; step < 73; step++)
            game.Tap(Key.Left);
        game.Run(0.5f);
        Assert.Equal(("01.jpg", true), (Centred(), game.Shows("12 / 12")));
        // The strip holds textures for the centred picture and a few neighbours; after more than
        // six rounds the others must have been let go.
        Assert.InRange(Manager.dataList.Count(data => data.tex is not null), 3, 5);

        // Dragging to the left moves on by one, which from position 12 wraps round to the newest
        // picture.
        game.Drag(new Vector2(1000f, 360f), new Vector2(300f, 360f));
        game.Run(0.5f);
        Assert.Equal("12.jpg", Centred());
        game.Tap(Key.Escape);
        Assert.Equal(1f, TimeManager.scale);
    }

    [Fact]
    public void A_single_picture_is_shown_once_with_nothing_beside_it_even_when_dragged()
    {
        Save(1);
        game.Click("Gallery");
        game.Run(0.1f);
        Assert.Equal(["01.jpg"], Shown());

        game.Drag(new Vector2(900f, 360f), new Vector2(500f, 360f));
        // This is checked straight after the drag and again a second later, so a copy that appears
        // just during the slide is caught too.
        Assert.Equal(["01.jpg"], Shown());
        game.Run(1f);
        Assert.Equal(["01.jpg"], Shown());
        Assert.Equal("01.jpg", Centred());
    }

    [Fact]
    public void The_gallery_shows_what_the_folder_holds_now_and_bears_a_broken_picture()
    {
        game.Click("Gallery");
        Assert.Equal((true, false), (game.Shows("0 / 0"), game.CanClick("Next picture")));
        game.Click("Close");
        Save(1);
        game.Click("Gallery");
        game.Click("Close");

        // The folder changes while the gallery is closed, so opening it must read the folder
        // again. The file that cannot be decoded still gets its place, with the loading flag left
        // at full size.
        File.Delete(Folder + "01.jpg");
        File.WriteAllText(Folder + "02.jpg", "no picture");
        game.Click("Gallery");
        Assert.Equal(("02.jpg", Vector3.One), (Centred(), Manager.scrollViewCanvas.loadingFlag.LocalScale));
    }

    /// <summary>
    /// Two digits keep the order of the names the same as the order of the numbers, up to 99.
    /// </summary>
    private static void Save(int number) => KelvaneManager.TextureToFile(new Texture(8, 8), $"{Folder}{number:00}.jpg");

    /// <summary>The pictures on the strip that can be seen, wherever they stand.</summary>
    private static string[] Shown() =>
    [
        .. Manager.scrollViewCanvas.screenshotElementList
            .Where(element => element.image.IsRunning && element.image.Sprite is not null)
            .Select(element => element.data!.shotFileName),
    ];

    /// <summary>
    /// Single throws unless exactly one element is flagged as shown, so each use also checks that
    /// there is one centre.
    /// </summary>
    private static string Centred() => Manager.scrollViewCanvas.screenshotElementList.Single(element => element.ShowedFlag()).data!.shotFileName;
}
