// What holds for a whole picture. Put before every shader; PictureBlock.cs is the same block on the other side.
const int MOST_LAMPS = 4;

struct Lamp
{
    vec4 position;  // w: 1 / range²
    vec4 direction; // w: cosine of the cone's half-angle
    vec4 color;
};

layout(std140) uniform Picture
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;
    vec4 viewRight;   // these two reach the picture's edges at one metre
    vec4 viewUp;
    vec4 viewForward;
    vec4 toSun;       // w: strength of the shadows
    vec4 sunColor;
    vec4 ambient;
    vec4 fogColor;
    vec4 fogRamp;     // x, y: scale and offset from a distance to 0..1
    vec4 zenith;      // w: stars
    vec4 horizon;
    vec4 cloudColor;  // w: cover
    vec4 drift;       // x: how far the clouds have moved; y: a shadow texel in metres; z: the same in the map
    Lamp lamps[MOST_LAMPS];
    vec4 clearing;    // what must stay in sight, as a ball; w: its radius
    vec4 clearingFade; // x: how far the scenery in front of it fades, 0 to 1; y: the share of the cone in its soft rim;
                       // z: the share of the radius before the middle within which nothing fades
};

// The bare sky, by the sine of the angle above the horizon. It begins in the fog's colour, into which the land fades.
vec3 skyGradient(float height)
{
    float low = 1.0 - height, haze = max(1.0 - height * 9.0, 0.0);
    low *= low;
    return mix(mix(zenith.rgb, horizon.rgb, low * low), fogColor.rgb, haze * haze);
}
