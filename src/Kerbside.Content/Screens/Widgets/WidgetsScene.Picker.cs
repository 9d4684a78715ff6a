/*
 * Builds a colour picker from a square, a strip of hues, a preview and six number fields, all
 * joined by one ColorSlot. The picker is made first, because the fields bind to its setters; the
 * finished fields are then stored in it. Pointer events on the square and the strip drive the same
 * picker.
 */
using Kerbside.Game.Play.Controls;
using Kerbside.Game.UI.Colours;

namespace Kerbside.Content.Screens;

public static partial class WidgetsScene
{
    private const float SquareSize = 170f;

    private static void AddPicker(UiRect room)
    {
        Image square = room.Blocker("Square", Color.White).At(Anchor.TopLeft, 0f, -4f, SquareSize, SquareSize);
        Image strip = room.Blocker("Hues", Color.White).At(Anchor.TopLeft, SquareSize + 14f, -4f, 24f, SquareSize);
        // Half the square's side, so the dot travels from -85 to 85 on both axes, measured from
        // the centre. The arrow uses the same corners with X at 0 and so moves only up and down.
        var corner = new Vector3(SquareSize / 2f, SquareSize / 2f, 0f);
        ColorSlot picker = room.Owner.Add(new ColorSlot
        {
            ColorValue = Color32.Nearest(Theme.Accent),
            ColorImage = room.Box("Preview", Color.White, 10f).At(Anchor.BottomLeft, 0f, 0f, SquareSize + 38f, 46f),
            colorTextureImage = square,
            slotTextureImage = strip,
            svDotTransform = square.Picture("Dot", Shapes.Ring, 18f, 18f).UiRect,
            svDotBeginPositon = -corner,
            svDotEndPosition = corner,
            hArrowTransform = strip.Card("Arrow", Color.White, 3f).At(Anchor.Center, 0f, 0f, 32f, 6f).UiRect,
            hArrowBeginPositon = -corner with { X = 0f },
            hArrowEndPosition = corner with { X = 0f },
        });

        UiRect fields = room.Group("Fields").Along(Anchor.Right, 126f).AsColumn(6f);
        // The setter runs when editing ends, not at each keystroke, and receives the field itself,
        // from which it can read the number.
        InputField Field(string letter, Action<InputField?> read)
        {
            UiRect row = fields.Group(letter).Sized(126f, 34f);
            row.Label(letter, TextStyle.Caption).Along(Anchor.Left, 28f);
            InputField field = row.InputField($"{letter} field", width: 94f, height: 34f).At(Anchor.Right);
            field.WholeNumbers = true;
            field.EditEnded.Add(read, field);
            return field;
        }

        (picker.hInputField, picker.sInputField, picker.vInputField) =
            (Field("H", picker.SetH), Field("S", picker.SetS), Field("V", picker.SetV));
        (picker.rInputField, picker.gInputField, picker.bInputField) =
            (Field("R", picker.SetR), Field("G", picker.SetG), Field("B", picker.SetB));

        // The strip only raises a flag while it is held down.
        strip.With(new EventTriggerListener { onDown = _ => picker.inChangeSlotFlag = true, onUp = _ => picker.inChangeSlotFlag = false });
        EventTriggerListener dot = square.Owner.Add<EventTriggerListener>();
        // The square installs its update handler on press and removes it on release, so the dot
        // follows the pointer only while it is held.
        dot.onDown = _ => dot.onUpdateSelect = _ => picker.OnUpdateColorTransform();
        dot.onUp = _ => dot.onUpdateSelect = null;
    }
}
