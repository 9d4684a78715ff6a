namespace Kerbside.Game.World.Weather;

/// <summary>One weather preset.</summary>
public sealed class WeatherData
{
    public Sky skipBox = Sky.Clear;

    /// <summary>The sky's tint.</summary>
    public Color skyBoxColor = Color.White;

    /// <summary>The ambient light.</summary>
    public Color skyColor;

    /// <summary>The far colour of the water.</summary>
    public Color waterColor;

    public Color lightColor = Color.White;
    public float lightValue = 1f;
    public bool rain;

    /// <summary>The sun's Euler angles; with none it stays where it is.</summary>
    public Vector3? sunAngles;

    public float shadowStrength = 1f;

    /// <summary>From 0 to 1: how far windows and lamps are lit.</summary>
    public float darkness;

    /// <summary>The distances at which fog begins and hides everything; with none they stay as they are.</summary>
    public (float Start, float End)? fog;
}
