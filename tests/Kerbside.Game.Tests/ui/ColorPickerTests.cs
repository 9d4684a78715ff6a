/*
 * Checks a colour picker that is put together by hand from an arrow, a dot, a painted square and a
 * hue field. The host is stepped once in the constructor, so that the picker has started before a
 * test uses it.
 */
using Kerbside.Game.UI.Colours;

namespace Kerbside.Game.Tests.UI;

public sealed class ColorPickerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly ColorSlot picker;

    public ColorPickerTests()
    {
        picker = new SceneObject("Picker").Add(new ColorSlot
        {
            hArrowTransform = UiRect.Create("Arrow"),
            svDotTransform = UiRect.Create("Dot"),
            colorTextureImage = UiRect.Create("Square").Owner.Add<Image>(),
            hInputField = UiRect.Create("Hue").Owner.Add<InputField>(),
            ColorValue = new Color32(255, 128, 0),
        });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Channels are cut down, not rounded: half of 255 is 127.5 and gives 127. A hue of 400 does
    /// not wrap round to 40 but is held at 359, where blue is 255 / 60 = 4.25, or 4.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100, 255, 0, 0)]
    [InlineData(120, 100, 50, 0, 127, 0)]
    [InlineData(240, 100, 100, 0, 0, 255)]
    [InlineData(400, 100, 100, 255, 0, 4)]
    public void Hue_saturation_and_brightness_become_channels(int h, int s, int v, byte r, byte g, byte b) =>
        Assert.Equal(new Color32(r, g, b), picker.HSB2Color32(h, s, v));

    [Fact]
    public void A_pixel_can_be_picked_with_the_pointer_off_the_screen()
    {
        Color32? picked = null;
        InputSystem.Current.MoveMouse(new Vector2(-5f, 9000f));
        // The colour comes through the callback of a routine, so a step has to pass before it can
        // be read.
        picker.StartRoutine(ColorSlot.GetPixelColor(colour => picked = colour));
        host.Step();
        Assert.Equal(new Color32(0, 0, 0), picked);
    }

    /// <summary>
    /// Input that is too large, negative, empty or half typed still has to give a hue from 0 to
    /// 255.
    /// </summary>
    [Theory]
    [InlineData("300", 255)]
    [InlineData("200", 200)]
    [InlineData("-5", 0)]
    [InlineData("", 0)]
    [InlineData("3-", 30)]
    public void The_hue_field_is_bound_as_the_others_are_and_the_square_is_painted_over(string typed, int hue)
    {
        Texture square = picker.colorTextureImage!.Sprite!.Texture!;
        picker.hInputField!.Value = typed;
        picker.SetH(picker.hInputField);

        // The hue may come back one lower than what was typed.
        Assert.InRange(picker.h, hue - 1, hue);
        Assert.Same(square, picker.colorTextureImage.Sprite.Texture);
        // The last pixel of the first row stands for full saturation and brightness, so it shows
        // the pure hue.
        Assert.Equal(picker.HSB2Color32(picker.h, 100, 100).ToColor().Pack(), square.Pixels[square.Width - 1]);
    }
}
