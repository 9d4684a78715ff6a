/*
 * Builds one block of options, three steering cards above two sound switches, for any parent that
 * asks. Build stacks the two groups and returns the root for the caller to move; FillDialog also
 * sizes a dialog's panel to hold it. The choices themselves are handled by CtrlChoose and
 * SoundSetting, which get their controls here.
 */
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Content.Screens;

/// <summary>The steering scheme and the sound switches, as the title, the garage and the pause panel all show them.</summary>
internal static class SettingsControls
{
    /// <summary>
    /// The height is 150 for steering, 124 for sound and 24 between. Three cards of 124 with two
    /// gaps of 14 fill the width of 400 exactly, so a fourth would not fit.
    /// </summary>
    public const float Width = 400f, Height = 298f, DialogHeight = Height + 146f;

    /// <summary>The caller places it.</summary>
    public static UiRect Build(SceneElement parent)
    {
        UiRect root = parent.Group("Options").At(Anchor.Center, 0f, 0f, Width, Height);
        AddSteering(root.Group("Steering").Along(Anchor.Top, 150f));
        // Two rows of 56 and a gap of 12 make up the 124.
        UiRect sound = root.Group("Sound").Along(Anchor.Bottom, 124f).AsColumn(12f);
        sound.With(new SoundSetting { sound = Switch(sound, "Sounds", Icons.Sound), music = Switch(sound, "Music", Icons.Music) });
        return root;
    }

    /// <summary>Fits a dialog's panel round the controls.</summary>
    public static void FillDialog(Image panel) => Build(panel.Sized(Width + 80f, DialogHeight)).At(Anchor.Bottom, 0f, 36f);

    private static void AddSteering(UiRect group)
    {
        group.Label("STEERING", TextStyle.Caption, Anchor.Left).Along(Anchor.Top, 24f);
        UiRect row = group.Group("Schemes").Along(Anchor.Bottom, 118f).AsRow(14f);
        // Has to exist before the cards, because each card's click is bound to one of its methods.
        CtrlChoose choice = row.Owner.Add<CtrlChoose>();
        choice.yess =
        [
            Scheme("Buttons", Icons.Gamepad, choice.Choose1),
            Scheme("Wheel", Icons.SteeringWheel, choice.Choose2),
            Scheme("Tilt", Icons.Tilt, choice.Choose3),
        ];

        SceneObject Scheme(string name, Sprite icon, Action choose)
        {
            Button card = row.Card(name).At(Anchor.Center, 0f, 0f, 124f, 118f).AsButton().OnClick(choose);
            card.Icon(icon, 52f).At(0f, 16f);
            card.Label(name, TextStyle.Strong with { Size = 19f }).Along(Anchor.Bottom, 30f, offset: 10f);
            // The list gets the frame round the card, not the card, so the order of frames must
            // match Choose1 to Choose3.
            return card.Frame("Chosen").Owner;
        }
    }

    private static Toggle Switch(UiRect column, string name, Sprite icon)
    {
        Image row = column.Box(name + "Row", Theme.Line.WithAlpha(0.07f)).At(Anchor.Center, 0f, 0f, Width, 56f);
        row.Icon(icon, 28f).At(Anchor.Left, 16f);
        row.Label(name, TextStyle.Strong, Anchor.Left).Stretched(new Edges(58f, 0f, 100f, 0f));
        return row.Switch(name + "Switch", isOn: true).At(Anchor.Right, -10f);
    }
}
