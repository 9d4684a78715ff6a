// Writes colour already multiplied by alpha, so that glass can mirror more than it hides and flames can add without hiding.
uniform vec4 finish;  // x: gloss; y: 1 when solid; z: 0 when additive
uniform vec4 grazing; // what a glossy surface mirrors at the horizon
uniform sampler2D image;
uniform sampler2DShadow shadowMap;

in vec4 inShade;
in vec3 fromEye;
#ifdef SHADOWED
in vec4 sunlight;    // w: the haze's x
in vec4 shadowPoint; // w: the haze's y
#define haze vec2(sunlight.w, shadowPoint.w)
#else
in vec2 haze;
#endif
#ifdef TEXTURED
in vec2 texel;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
in vec3 facing;
#endif

out vec4 pixel;

#ifdef SHADOWED
float sunReaching()
{
  #ifdef FINE
    float lit = 0.0;
    for (int i = 0; i < 9; i++)
        lit += texture(shadowMap, shadowPoint.xyz + vec3(vec2(i % 3 - 1, i / 3 - 1) * drift.z * 0.9, 0.0)) / 9.0;
  #else
    vec3 aside = vec3(drift.z * 0.55, drift.z * 0.3, 0.0);
    float lit = (texture(shadowMap, shadowPoint.xyz + aside) + texture(shadowMap, shadowPoint.xyz - aside)) * 0.5;
  #endif
    vec2 edge = abs(shadowPoint.xy - 0.5);
    return max(lit, clamp(max(edge.x, edge.y) * 12.0 - 5.0, 0.0, 1.0));
}
#endif

#ifdef LAMPLIT
uniform int lampCount; // those after it reach no part of the surface
in vec3 paint;

vec3 lamplight(vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lamps[i].position.xyz - eye.xyz - fromEye;
        float square = dot(toLamp, toLamp) + 0.001;
        toLamp *= inversesqrt(square);
        float near = max(1.0 - square * lamps[i].position.w, 0.0);
        float cone = clamp((-dot(toLamp, lamps[i].direction.xyz) - lamps[i].direction.w) * 1.6 / (1.0 - lamps[i].direction.w), 0.0, 1.0);

        // Head lights only graze the road; by the true cosine they would hardly show on it.
        float incidence = clamp(dot(n, toLamp) * 1.5 + 0.4, 0.0, 1.0);
        sum += lamps[i].color.rgb * (near * near * cone * cone * incidence);
    }

    return sum;
}
#endif

#ifdef FADING
// The same cone as Clearing.FadeAt: how much of a surface between the eye and the ball that must stay in sight is left out.
float cleared()
{
    vec3 line = clearing.xyz - eye.xyz;
    float span = max(sqrt(dot(line, line)), 0.001), radius = clearing.w;
    float along = dot(fromEye, line) / span;
    if (span <= radius || along <= 0.0 || along >= span - radius * clearingFade.z)
        return 0.0;

    float cone = radius * along / span;
    float aside = sqrt(max(dot(fromEye, fromEye) - along * along, 0.0));
    float inside = clamp((cone - aside) / (cone * clearingFade.y), 0.0, 1.0);
    return inside * inside * (3.0 - 2.0 * inside) * clearingFade.x;
}

// Leaves out a share of the pixels in a fine, even pattern, which needs no sorting and looks like a veil.
bool leftOut(float share)
{
    const int ORDER[16] = int[16](0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5);
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    return share > (float(ORDER[cell.y * 4 + cell.x]) + 0.5) / 16.0;
}
#endif

void main()
{
#ifdef FADING
    // Only what may stand in the cone gets this: a program that can leave pixels out must also keep the depth test waiting for them.
    if (leftOut(cleared()))
        discard;
#endif

    vec4 surface = inShade;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunReaching();
    surface.rgb += sunlight.rgb * sun;
#endif
#if defined(GLOSSY) || defined(LAMPLIT)
    vec3 n = normalize(facing);
#endif
#ifdef LAMPLIT
    surface.rgb = sqrt(surface.rgb * surface.rgb + paint * paint * min(lamplight(n), 1.6));
#endif
#ifdef TEXTURED
    surface *= texture(image, texel);
#endif
#ifdef CUTOUT
    if (surface.a < 0.5)
        discard;
#endif
    surface.a = max(surface.a, finish.y);
    surface.rgb *= surface.a;

#ifdef GLOSSY
    vec3 ray = normalize(fromEye);
    vec3 mirrored = reflect(ray, n);
    float slant = 1.0 - abs(dot(ray, n));
    float low = 1.0 - max(mirrored.y, 0.0);
    vec3 world = mix(zenith.rgb, grazing.rgb, low * low);
    world = mix(ambient.rgb * 0.42, world, clamp(mirrored.y * 5.0 + 0.75, 0.0, 1.0));
    float mirroring = finish.x * finish.x * (0.07 + 0.6 * slant * slant * slant * slant) * min(surface.a * 8.0, 1.0);
    surface = mix(surface, vec4(world, 1.0), mirroring);

    float miss = 1.0 - dot(mirrored, toSun.xyz);
    float glint = 1.0 / (1.0 + miss * (6.0 + 110.0 * finish.x * finish.x));
    surface.rgb += sunColor.rgb * (glint * glint * finish.x * 0.7 * sun);
#endif

    surface.a *= finish.z;

    // What stands tall in the distance fades nearly to the sky behind it, and so does not show as a pale cut-out.
    vec3 air = skyGradient(max(haze.x, 0.0) * 0.8);
    pixel = vec4(mix(surface.rgb, air * surface.a, haze.y), surface.a);
}
