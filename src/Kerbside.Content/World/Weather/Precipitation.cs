/*
 * Builds particle effects as children of a given parent, each under its own name. Rain and Snow
 * differ only in the figures they choose; both go through Falling, which aims the emitter,
 * switches it off and makes it follow with an offset. Whoever receives the returned object has to
 * activate it before anything falls.
 */
using Kerbside.Game.World.Weather;

namespace Kerbside.Content.World;

/// <summary>Rain and snow, which fall only around the camera. Each effect is made inactive.</summary>
internal static class Precipitation
{
    private static readonly Color Drop = Color.Hex(0xE4EEFA, 0.5f);

    public static SceneObject Rain(SceneObject parent)
    {
        SceneObject rain = Falling(parent, "RainEffect", slant: 7f, height: 13f, new ParticleStyle
        {
            Rate = 2400f,
            Lifetime = 0.95f,
            Speed = 24f,
            Variation = 0.15f,
            Spread = 1.5f,
            Volume = new Vector3(38f, 38f, 2f),
            StartSize = 0.045f,
            EndSize = 0.045f,
            StartColor = Drop,
            EndColor = Drop,
            Streak = 0.05f,
            ClearOfEye = 2f,
        });
        rain.Require<weatherFollow>().rainSoundclip = Sounds.Clip("Rain");
        return rain;
    }

    /// <summary>
    /// Flakes live long enough to fall twice Height, so they pass the followed point and go as far
    /// again below it. Dividing the rate by that lifetime keeps about 2000 in the air at any speed:
    /// at speed 6 they live 3 s and 667 appear each second.
    /// </summary>
    public static SceneObject Snow(SceneObject parent, string name, float speed, float slant, float flakeSize)
    {
        const float Height = 9f, Flakes = 2000f;
        float lifetime = 2f * Height / speed;
        return Falling(parent, name, slant, Height, new ParticleStyle
        {
            Rate = Flakes / lifetime,
            Lifetime = lifetime,
            Speed = speed,
            Volume = new Vector3(40f, 40f, 2f),
            Flutter = 0.4f,
            StartSize = flakeSize,
            EndSize = flakeSize,
            EndColor = Color.White,
        });
    }

    /// <summary>
    /// A pitch of 90 degrees points the emitter straight down, and slant tilts it from there.
    /// </summary>
    private static SceneObject Falling(SceneObject parent, string name, float slant, float height, ParticleStyle style)
    {
        SceneObject effect = parent.Child(name, eulerAngles: new Vector3(90f - slant, 60f, 0f));
        effect.SetActive(false);
        effect.Add(new ParticleSystem { Style = style });
        // Moved back against the direction of fall, not simply upwards, so that slanted particles
        // still drift through the followed point.
        effect.Add(new weatherFollow { offset = effect.Transform.Forward * -height });
        return effect;
    }
}
