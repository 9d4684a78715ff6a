namespace Kerbside.Game.Frontend.Garages;

/// <summary>Writes a colour out as text, for an author to copy.</summary>
public sealed class GetColorData : Behaviour
{
    public Color nowColor;
    public string colordata = "";

    public void GetColor() => colordata = $"{(int)(nowColor.R * 255f)},{(int)(nowColor.G * 255f)},{(int)(nowColor.B * 255f)},255";
}
