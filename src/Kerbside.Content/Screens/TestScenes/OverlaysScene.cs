/*
 * Sets up a test scene over the title's street for the frame-time graph and for trying the bus's
 * shadows and sounds. Build gets the stop and the bus from the street, places the camera by the
 * stop and hands the bus to the cards that change it. The shadow buttons call a component on the
 * bus directly, while the sound buttons only post a notification by name through Post.
 */
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Tools.Overlays;

namespace Kerbside.Content.Screens;

/// <summary>
/// The frame-time graph and the small overlays over the title's street: frames a second, the bus's shadows and a switch for the
/// sounds. The graph turns vertical sync off, so it lives here and in no scene of the player's.
/// </summary>
public static class OverlaysScene
{
    public const string Name = "TestOverlays";

    private const float CardWidth = 300f, Wide = 260f, Half = 125f;

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        (City.StreetPose stop, SceneObject bus) = StreetBackdrop.BuildStreet();
        SceneObject eye = StreetBackdrop.AddCamera(stop);
        // The graph's component sits on the camera's object, so it goes when the camera does.
        eye.Add<InGameFrameTimer>();

        UiRect room = TestSceneKit.Frame(Name);
        room.Owner.Add<SetScreen>();
        UiRect column = room.Group("Cards").Along(Anchor.Right, CardWidth, offset: -Theme.Margin).AsColumn(Theme.Gap);
        AddFrameTimes(column.Card("FRAME TIMES", CardWidth, 170f));
        AddShadows(column.Card("THE BUS'S SHADOWS", CardWidth, 160f), bus);
        AddSounds(column.Card("ITS SOUNDS", CardWidth, 110f), bus);
        TestSceneKit.Finish(room);
    }

    private static void AddFrameTimes(UiRect card)
    {
        Text rate = card.Label("", TextStyle.Title with { Color = Theme.Accent }, Anchor.Left).Along(Anchor.Top, 56f).WithEvenDigits();
        // The component that writes the rate is added to the label's own object and is given that
        // label to fill.
        rate.Owner.Add(new ShowTestInfo { info = rate });
        UiRect hint = card.Group("Key").Along(Anchor.Bottom, 40f).AsRow(10f, Anchor.Left);
        hint.KeyCap("F2", 28f);
        hint.Label("shows, hides the graph", TextStyle.Small, Anchor.Left).Fitted();
    }

    private static void AddShadows(UiRect card, SceneObject bus)
    {
        // The component goes on the bus and not on the card, since it is the bus's meshes that it
        // deals with.
        SetDonCastShadow shadows = bus.Add<SetDonCastShadow>();
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        column.SmallButton("Find its parts", Icons.Bus, Wide).OnClick(shadows.GetBodyMesh);
        UiRect row = column.ButtonRow("Switches", Wide);
        row.SmallButton("None", Icons.Moon, Half).OnClick(shadows.SetDontCast);
        row.SmallButton("Shadows", Icons.Sun, Half).OnClick(shadows.SetCast);
    }

    private static void AddSounds(UiRect card, SceneObject bus)
    {
        SceneObject radio = bus.Child("Radio", new Vector3(0f, 2f, 0f));
        // A looping sound that starts by itself and hangs on the bus, so there is something to
        // hear when the buttons silence it or bring it back.
        radio.Add(new AudioSource { Clip = Resource.Load<AudioClip>(Sounds.Folder + "Birds"), Loop = true, PlayOnEnable = true });
        bus.Add<SoundOpenClose>();
        UiRect row = card.ButtonRow("Switches", Wide);
        // The notification's name is the name of the method on SoundOpenClose. With nameof,
        // renaming the method renames what is posted too; a plain string would go stale unnoticed.
        row.SmallButton("Silence", Icons.SoundOff, Half).OnClick(Post, nameof(SoundOpenClose.CloseAudioSource));
        row.SmallButton("Sound on", Icons.Sound, Half).OnClick(Post, nameof(SoundOpenClose.OpenAudioSource));
    }

    /// <summary>Nothing else in the game posts the two notifications: the scene's buttons do.</summary>
    private static void Post(string notification) => NotificationCenter.DefaultCenter.PostNotification(null, notification);
}
