namespace Kerbside.Game.UI;

public sealed partial class ColorSlot
{
    public InputField? hInputField, sInputField, vInputField, rInputField, gInputField, bInputField;

    public static void SetIntValue(InputField? targetInput, int targetValue) => targetInput?.Value = targetValue.ToString();

    public void SetH(InputField? targetInput) => h = NumberIn(targetInput, h, maxH);

    public void SetS(InputField? targetInput) => s = GetIntValue(targetInput, s);

    public void SetV(InputField? targetInput) => v = GetIntValue(targetInput, v);

    public void SetR(InputField? targetInput) => r = GetIntValue(targetInput, r);

    public void SetG(InputField? targetInput) => g = GetIntValue(targetInput, g);

    public void SetB(InputField? targetInput) => b = GetIntValue(targetInput, b);

    /// <summary>
    /// The field's number within 0..<see cref="maxRgb"/>: 0 when it is empty, and the default when it holds something else.
    /// </summary>
    public int GetIntValue(InputField? targetInput, int defaultValue) => NumberIn(targetInput, defaultValue, maxRgb);

    public void UpdateInputField()
    {
        SetIntValue(hInputField, h);
        SetIntValue(sInputField, s);
        SetIntValue(vInputField, v);
        SetIntValue(rInputField, r);
        SetIntValue(gInputField, g);
        SetIntValue(bInputField, b);
    }

    private static int NumberIn(InputField? input, int fallback, int most) =>
        input?.Value == "" ? 0 : int.TryParse(input?.Value, out int number) ? Math.Clamp(number, 0, most) : fallback;
}
