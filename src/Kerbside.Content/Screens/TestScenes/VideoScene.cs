/*
 * Builds a scene in which a video file is picked and played by hand. Build makes the frame and two
 * cards, then the picture with its decoder and player, then one MedaiPlayerTestDemo that refers to
 * both. AddControls and AddFiles wire their buttons to that demo and store their switch, labels,
 * input fields and file buttons in it, so it has to exist before they run. It joins the room's
 * object once those are filled in, and the dialog layer comes last.
 */
using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Tools.DevScenes;
using Fit = Kerbside.Game.CrossPromo.InGame.TazmoVideoAspectAdjust.AspectAdjustType;

namespace Kerbside.Content.Screens;

/// <summary>Video playback tried by hand: the videos of a folder on buttons, played through the promotion library's player.</summary>
public static class VideoScene
{
    public const string Name = "TestVideo";

    private const int FileButtons = 4;
    /// <summary>
    /// The widths depend on each other: a card's room is inset by 20 on both sides, so SideWidth
    /// 416 leaves Wide 376, and two Half buttons with the row's gap of 10 fill it exactly (183 + 10
    /// + 183).
    /// </summary>
    private const float PlayerWidth = 800f, SideWidth = 416f, Height = 600f, Wide = 376f, Half = 183f, Screen = 360f;

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        UiRect room = TestSceneKit.Frame(Name, Theme.Night);
        UiRect cards = room.Group("Cards").At(Anchor.Center, 0f, 0f, PlayerWidth + Theme.Gap + SideWidth, Height).AsRow();
        UiRect stage = cards.Card("PLAYER", PlayerWidth, Height);
        UiRect side = cards.Card("FILES", SideWidth, Height);

        (TazmoVideoPlayer player, VideoPlayer decoder) = Screen16By9(stage);
        // DoNotVerify gives the path of the videos folder without checking that it exists, so the
        // folder may be missing when it is scanned. The state text starts 12 below the picture,
        // which is Screen high.
        var demo = new MedaiPlayerTestDemo
        {
            videoPlayer = player,
            scrMedia = decoder,
            videoFolder = Environment.GetFolderPath(Environment.SpecialFolder.MyVideos, Environment.SpecialFolderOption.DoNotVerify),
            stateInfoText = stage.Paragraph("", TextStyle.Small with { Size = 15f }, Anchor.TopLeft).At(Anchor.Top, 0f, -Screen - 12f, PlayerWidth - 40f, 44f),
        };
        // The card's room is 760 wide, enough for four cells of 178 with gaps of 10 (742). The
        // eight cells then make two rows, 98 high, within the 100 given here.
        AddControls(stage.Group("Controls").Along(Anchor.Bottom, 100f).AsGrid(178f, TestSceneKit.SmallHeight, spacing: 10f), demo);
        AddFiles(side.Group("Column").AsColumn(10f, Anchor.Top), demo);
        room.Owner.Add(demo);
        TestSceneKit.Finish(room);
    }

    private static (TazmoVideoPlayer, VideoPlayer) Screen16By9(UiRect stage)
    {
        // The height is fixed and the width follows from it: 360 * 16 / 9 = 640.
        Image well = stage.Box("Screen", Color.Black, 10f).At(Anchor.Top, 0f, 0f, Screen * 16f / 9f, Screen);
        well.Label("Choose a video on the right", TextStyle.Small);
        RawImage frames = well.Group("Frames").Owner.Add(new RawImage { TakesPointer = false });
        VideoPlayer decoder = frames.Owner.Add(new VideoPlayer());
        TazmoVideoPlayer player = frames.Owner.Add(new TazmoVideoPlayer { videoRawImage = frames, videoCtrl = decoder, empty_VideoTexture = null });
        // This sits on the black box and not on the frames, because the box is the limit that the
        // picture is fitted into.
        well.Owner.Add(new TazmoVideoAspectAdjust { limitAreaRect = well.UiRect, videoPlayer = decoder, videoImage = frames, adjustType = Fit.FitInside });
        return (player, decoder);
    }

    private static void AddControls(UiRect grid, MedaiPlayerTestDemo demo)
    {
        grid.SmallButton("Play", Icons.Play, 178f, Theme.Accent).OnClick(demo.Play);
        grid.SmallButton("Pause", Icons.Pause, 178f).OnClick(demo.Pause);
        grid.SmallButton("Stop", Icons.Stop, 178f).OnClick(demo.Stop);
        grid.SmallButton("Unload", Icons.Bin, 178f).OnClick(demo.UnLoad);
        grid.SmallButton("Loop", Icons.Retry, 178f).OnClick(demo.ToggleInverseLoop);
        grid.SmallButton("Faster", Icons.Speed, 178f).OnClick(demo.NextSpeed);
        grid.SmallButton("Normal speed", Icons.Clock, 178f).OnClick(demo.NormalSpeed);
        // The eighth cell holds a switch and a label instead of a button; the label starts 84 in,
        // to clear the switch.
        UiRect mute = grid.Group("Mute").At(Anchor.Center, 0f, 0f, 178f, TestSceneKit.SmallHeight);
        demo.videoSoundMute = mute.Switch("Mute switch").At(Anchor.Left);
        demo.infoText = mute.Label("", TextStyle.Small, Anchor.Left).Stretched(new Edges(84f, 0f, 0f, 0f));
    }

    private static void AddFiles(UiRect column, MedaiPlayerTestDemo demo)
    {
        demo.folderInputField = column.InputField("Folder field", "A folder", Wide, 40f);
        UiRect row = column.ButtonRow("Folders", Wide);
        row.SmallButton("Cache", Icons.Download, Half).OnClick(demo.ChangeToCacheDir);
        row.SmallButton("Assets", Icons.Grid, Half).OnClick(demo.ChangeToStreamFolder);
        column.SmallButton("Scan the folder", Icons.Eye, Wide).OnClick(demo.ScanVideoFile);
        demo.videoFileInputField = column.InputField("File field", "A file", Wide, 40f);
        column.SmallButton("Play the file", Icons.Video, Wide).OnClick(demo.LoadVideo);
        column.Label("VIDEOS IN THE FOLDER", TextStyle.Caption, Anchor.Left).Sized(Wide, 24f);
        // These buttons get neither wording nor a click handler here; they are only handed to the
        // demo's list. FileButtons therefore limits how many files can have a button.
        for (int i = 0; i < FileButtons; i++)
            demo.buttons.Add(column.SmallButton("", Icons.Video, Wide).Named($"File {i}"));
    }
}
