namespace Kerbside.Game.UI.Colours;

/// <summary>
/// A colour picker: a hue strip, a square of saturation and brightness, a preview and six number fields. Only the 8-bit colour is
/// kept; hue in degrees and saturation and brightness in percent are worked out from it, so a grey has hue 0.
/// </summary>
public sealed partial class ColorSlot : Behaviour
{
    private const float Percent = 100f;

    public int maxH = 359, maxRgb = 255;
    public Image? ColorImage;

    /// <summary>The anchored positions of the arrow at hue 0 and at <see cref="maxH"/>.</summary>
    public Vector3 hArrowBeginPositon, hArrowEndPosition;

    /// <summary>The anchored positions of the dot at no saturation and brightness, and at all of both.</summary>
    public Vector3 svDotBeginPositon, svDotEndPosition;

    public required UiRect hArrowTransform, svDotTransform;

    private int _h, _s, _v;

    /// <summary>While it is set the arrow follows the pointer.</summary>
    public bool inChangeSlotFlag { get; set; }

    public Color32 ColorValue
    {
        get;
        set
        {
            field = value;
            ColorImage?.Color = value.ToColor();
            (float hue, float saturation, float brightness) = rgb2hsb(r, g, b);
            (_h, _s, _v) = ((int)hue, (int)(saturation * Percent), (int)(brightness * Percent));
        }
    }

    [NotCopied]
    public int h
    {
        get => _h;
        set => SetColorValue(HSB2Color32(value, s, v), updateDotTransform: false, updateColorTextureFlag: true);
    }

    [NotCopied] public int s { get => _s; set => SetColorValue(HSB2Color32(h, value, v)); }
    [NotCopied] public int v { get => _v; set => SetColorValue(HSB2Color32(h, s, value)); }
    [NotCopied] public int r { get => ColorValue.r; set => SetColorValue(RGB2Color32(value, g, b)); }
    [NotCopied] public int g { get => ColorValue.g; set => SetColorValue(RGB2Color32(r, value, b)); }
    [NotCopied] public int b { get => ColorValue.b; set => SetColorValue(RGB2Color32(r, g, value)); }

    private static Vector3 Pointer => new(InputSystem.Current.MousePosition, 0f);

    /// <summary>Puts a marker at a point of the screen, or as near to it as its limits allow.</summary>
    public static void CheckRectTransformPosition(UiRect targetTransform, Vector3 targetWorldPosition, Vector3 beginLimit, Vector3 endLimit)
    {
        targetTransform.Position = targetWorldPosition;
        targetTransform.AnchoredPosition = Vector2.Clamp(targetTransform.AnchoredPosition, beginLimit.XY(), endLimit.XY());
    }

    /// <summary>A routine that reads the pixel under the pointer once the frame has been drawn.</summary>
    public static IEnumerable<Wait> GetPixelColor(Action<Color32>? callback)
    {
        yield return Wait.EndOfFrame;
        Texture screen = OffScreen.CaptureScreen();
        int x = Math.Clamp((int)Pointer.X, 0, screen.Width - 1), y = Math.Clamp((int)Pointer.Y, 0, screen.Height - 1);
        callback?.Invoke(Color32.Nearest(Color.Unpack(screen.Pixels[(screen.Height - 1 - y) * screen.Width + x]).WithAlpha(1f)));
    }

    public Color32 SetColorValue(Color32 newColorValue, bool updateDotTransform = true, bool updateColorTextureFlag = false)
    {
        ColorValue = newColorValue;
        if (updateDotTransform)
        {
            hArrowTransform.AnchoredPosition = Vector3.Lerp(hArrowBeginPositon, hArrowEndPosition, Scalar.Clamp01((float)h / maxH)).XY();
            svDotTransform.AnchoredPosition = Vector2.Lerp(svDotBeginPositon.XY(), svDotEndPosition.XY(), new Vector2(s, v) / Percent);
        }

        if (updateColorTextureFlag)
            GetColorTexture();
        UpdateInputField();
        return ColorValue;
    }

    public void OnUpdateHueColorTransform()
    {
        CheckRectTransformPosition(hArrowTransform, Pointer, hArrowBeginPositon, hArrowEndPosition);
        h = (int)(Scalar.InverseLerp(hArrowBeginPositon.Y, hArrowEndPosition.Y, hArrowTransform.AnchoredPosition.Y) * maxH);
    }

    public void OnUpdateColorTransform()
    {
        CheckRectTransformPosition(svDotTransform, Pointer, svDotBeginPositon, svDotEndPosition);
        Vector2 span = (svDotEndPosition - svDotBeginPositon).XY();
        Vector2 percents = (svDotTransform.AnchoredPosition - svDotBeginPositon.XY()) / span * Percent;
        SetColorValue(HSB2Color32(h, (int)percents.X, (int)percents.Y), updateDotTransform: false);
    }

    protected override void Started()
    {
        GetSlotTexture();
        SetColorValue(ColorValue, updateDotTransform: true, updateColorTextureFlag: true);
    }

    protected override void Frame()
    {
        if (inChangeSlotFlag)
            OnUpdateHueColorTransform();
    }
}
