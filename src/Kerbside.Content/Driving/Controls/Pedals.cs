/*
 * Builds the gas and brake pedals with the gear switch, and binds their keys. Build gives back the
 * gas axis, which the DirCtrl also holds. The conditions on the keys read the gear from that
 * DirCtrl each time they are asked, so the same key either changes the gear or presses the gas.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;

namespace Kerbside.Content.Driving;

/// <summary>The gas pedal, the brake pedal and the gear switch above it.</summary>
internal static class Pedals
{
    public const float Width = 208f;

    /// <summary>
    /// The widths 80 + 116 leave 12 of the 208 between the pedals, and the heights 84 + 48 leave 20
    /// of the 152 between brake and gears.
    /// </summary>
    private const float Height = 152f, GasWidth = 80f, BrakeWidth = 116f, BrakeHeight = 84f, GearHeight = 48f;

    private static readonly Key[] Onwards = [Key.W, Key.Up], Backwards = [Key.S, Key.Down];

    /// <summary>Gives the gas pedal.</summary>
    public static DpadAxis Build(UiRect canvas, float x, float y)
    {
        UiRect corner = canvas.Group("Pedals").At(Anchor.BottomRight, x, y, Width, Height);
        Pedal(corner, "Brake", "Space", Theme.Bad, new DpadAxis { axisName = DrivingAxes.Brake, isBreak = true }, BrakeWidth, BrakeHeight)
            .At(Anchor.BottomLeft).Pivoted().With(new KeyFinger { Keys = [Key.Space], Press = KeyPress.Hold });
        DpadAxis gas = Pedal(corner, "Gas", "W", Theme.Good, new DpadAxis(), GasWidth, Height).At(Anchor.BottomRight).Pivoted();

        Image track = corner.Box("Gears", Theme.Glass).At(Anchor.TopLeft, 0f, 0f, BrakeWidth, GearHeight);
        (Button drive, TwoStateButton driveMark) = Gear(track, "D", Anchor.Left);
        (Button reverse, TwoStateButton reverseMark) = Gear(track, "R", Anchor.Right);
        // Made before the keys are bound, since their conditions capture it.
        DirCtrl gears = track.Owner.Add(new DirCtrl { button = gas, dButton = driveMark, rButton = reverseMark });

        // A key first selects its gear and then presses the pedal. With both held, going back wins, since that is what slows the bus.
        drive.OnClick(gears.OnUp)
            .With(new KeyFinger { Keys = Onwards, Press = KeyPress.Insist, When = () => gears.IsReverse && !IsHeld(Backwards) });
        // This condition ignores the forward keys, while the forward one gives way to these. With
        // W and S both held, reverse is therefore selected and stays selected.
        reverse.OnClick(gears.OnDown).WithKeyCap("S")
            .With(new KeyFinger { Keys = Backwards, Press = KeyPress.Insist, When = () => !gears.IsReverse });
        // The two conditions want opposite gears, so at most one of these fingers presses the gas
        // at a time.
        return gas
            .With(new KeyFinger { Keys = Onwards, Press = KeyPress.Hold, When = () => !gears.IsReverse && !IsHeld(Backwards) })
            .With(new KeyFinger { Keys = Backwards, Press = KeyPress.Hold, When = () => gears.IsReverse });
    }

    /// <summary>
    /// Reads exactly two entries, so a key list passed here must have at least two.
    /// </summary>
    private static bool IsHeld(Key[] keys) => InputSystem.Current.Holds(keys[0]) || InputSystem.Current.Holds(keys[1]);

    private static DpadAxis Pedal(UiRect corner, string name, string key, Color color, DpadAxis axis, float width, float height)
    {
        // The centre is only a starting place: Build anchors each pedal again.
        Image plate = corner.Card(name, Theme.Glass, 18f).At(Anchor.Center, 0f, 0f, width, height);
        plate.Label(name.ToUpperInvariant(), TextStyle.Caption with { Color = Theme.Text }).Along(Anchor.Bottom, 18f, offset: 15f);
        // Ribs stop 40 units short of the bottom to clear the label: the gas pedal gets seven, at
        // 15 to 105, and the brake two, at 15 and 30.
        for (float down = 15f; down < height - 40f; down += 15f)
            plate.Box("Rib", color, Theme.Pill).Along(Anchor.Top, 6f, inset: 17f, offset: -down);

        plate.AsButton().Silent().WithKeyCap(key).With(new Dpad { axis = axis });
        return plate.Owner.Add(axis);
    }

    /// <summary>
    /// The letter is made twice, muted on the half and navy on the accent mark, so that it stays
    /// readable on either ground.
    /// </summary>
    private static (Button Button, TwoStateButton Mark) Gear(Image track, string letter, Anchor side)
    {
        Image half = track.Box("Gear" + letter, Color.Clear).Along(side, BrakeWidth / 2f);
        half.Label(letter, TextStyle.Strong with { Color = Theme.Muted });
        Image mark = half.Box("Engaged", Theme.Accent, Theme.ControlRadius - 4f).Stretched(4f);
        mark.Label(letter, TextStyle.Strong with { Color = Theme.Navy });
        return (half.AsButton().Silent(), mark.Owner.Add<TwoStateButton>());
    }
}
