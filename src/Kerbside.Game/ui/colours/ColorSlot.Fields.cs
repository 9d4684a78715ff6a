namespace Kerbside.Game.UI.Colours;

public sealed partial class ColorSlot
{
    public InputField? hInputField, sInputField, vInputField, rInputField, gInputField, bInputField;

    public static void SetIntValue(InputField? targetInput, int targetValue) => targetInput?.Value = targetValue.ToString();

    public void SetH(InputField? targetInput) => h = GetIntValue(targetInput, h);

    public void SetS(InputField? targetInput) => s = GetIntValue(targetInput, s);

    public void SetV(InputField? targetInput) => v = GetIntValue(targetInput, v);

    public void SetR(InputField? targetInput) => r = GetIntValue(targetInput, r);

    public void SetG(InputField? targetInput) => g = GetIntValue(targetInput, g);

    public void SetB(InputField? targetInput) => b = GetIntValue(targetInput, b);

    /// <summary>
    /// The field's number within 0..<see cref="maxRgb"/>: 0 when it is empty, and the default when it holds something else. The hue
    /// field has the same bound, so hues above it are reached with the arrow.
    /// </summary>
    public int GetIntValue(InputField? targetInput, int defaultValue) =>
        targetInput?.Value == "" ? 0 : int.TryParse(targetInput?.Value, out int number) ? Math.Clamp(number, 0, maxRgb) : defaultValue;

    public void UpdateInputField()
    {
        SetIntValue(hInputField, h);
        SetIntValue(sInputField, s);
        SetIntValue(vInputField, v);
        SetIntValue(rInputField, r);
        SetIntValue(gInputField, g);
        SetIntValue(bInputField, b);
    }
}
