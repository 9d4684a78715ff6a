// Sun and sky are worked out here, once a vertex, for the two cases of shade and full sun: a pixel has only to choose between them.
// Light adds up as squares, which is near enough to linear and keeps a sunlit floor at the colour that it was painted.
const float SUN_POWER = 0.88;
const vec3 SUN_WARMTH = vec3(1.06, 0.98, 0.8);
const vec3 GROUND_BOUNCE = vec3(0.17, 0.15, 0.11);
const float BRIGHTEST = 1.2;

uniform vec4 tint;
uniform vec4 glow;        // w: 1 for a surface with two sides
uniform vec4 uvTransform;
uniform vec3 normalScale;

out vec4 inShade;
out vec3 fromEye;
#ifdef SHADOWED
// The haze rides in the last places of these two: the software renderer sets up the attributes of every triangle four floats at a
// time, on the drawing thread, so that a shadowed surface with three of them costs less than one with four.
out vec4 sunlight;    // w: the haze's x
out vec4 shadowPoint; // w: the haze's y
#else
out vec2 haze; // x: the sine of the angle above the horizon, y: how much of the surface the fog hides
#endif
#ifdef TEXTURED
out vec2 texel;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
out vec3 facing;
#endif
#ifdef LAMPLIT
out vec3 paint;
#endif

vec3 skylight(vec3 n)
{
    vec3 sky = ambient.rgb * ambient.rgb;
    vec3 ground = sky * vec3(0.52, 0.44, 0.34) + GROUND_BOUNCE * sunColor.rgb * sunColor.rgb * max(toSun.y, 0.0);

    // Without the last factor, two walls that meet in the shade would be one flat colour.
    return mix(ground, sky, 0.55 + 0.45 * n.y) * (1.0 + 0.13 * n.x - 0.05 * n.z);
}

void main()
{
    vec4 world = posed(vec4(position, 1.0));
    gl_Position = worldToClip * world;
    fromEye = world.xyz - eye.xyz;

    // Fog changes slowly across a surface, so it is worked out at the corners and blended between them.
    float range = max(length(fromEye), 0.001);
    float fog = clamp(range * fogRamp.x + fogRamp.y, 0.0, 1.0);
    vec2 hazing = vec2(fromEye.y / range, fog * (0.6 + fog * (1.4 - fog)));
#ifdef SHADOWED
    sunlight.w = hazing.x;
    shadowPoint.w = hazing.y;
#else
    haze = hazing;
#endif
    vec4 albedo = color * tint;
    vec3 own = glow.rgb * color.a;
#ifdef TEXTURED
    texel = uv * uvTransform.xy + uvTransform.zw;
    texel.y = 1.0 - texel.y;
#endif

#ifdef UNLIT
    inShade = vec4(albedo.rgb + own, albedo.a);
#else
    // What has no normals, such as smoke, is lit like the ground.
    vec3 n = posed(vec4(normal * normalScale, 0.0)).xyz;
    n = dot(normal, normal) == 0.0 ? vec3(0.0, 1.0, 0.0) : normalize(glow.w * dot(n, fromEye) > 0.0 ? -n : n);

    float incidence = max(dot(n, toSun.xyz), 0.0);
    vec3 sky = skylight(n);
    vec3 sun = sunColor.rgb * sunColor.rgb * SUN_WARMTH * (SUN_POWER * incidence * (1.35 - 0.35 * incidence));
    vec3 lit = albedo.rgb * sqrt(min(sky + sun, BRIGHTEST));
  #ifdef SHADOWED
    vec3 shaded = albedo.rgb * sqrt(min(sky + sun * (1.0 - toSun.w), BRIGHTEST));
    inShade = vec4(shaded + own, albedo.a);
    sunlight.rgb = lit - shaded;

    // Looking the shadow up a little way off the surface keeps the surface from shading itself.
    shadowPoint.xyz = (worldToShadow * vec4(world.xyz + n * drift.y * (2.2 - 1.2 * incidence), 1.0)).xyz * 0.5 + 0.5;
  #else
    inShade = vec4(lit + own, albedo.a);
  #endif
  #if defined(GLOSSY) || defined(LAMPLIT)
    facing = n;
  #endif
  #ifdef LAMPLIT
    paint = albedo.rgb;
  #endif
#endif
}
