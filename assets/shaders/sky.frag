uniform sampler2D image; // r: how thick the cloud is; g: how much light its top catches

in vec3 direction;
out vec4 pixel;

#ifdef STARRY
float stars(vec3 ray)
{
    vec2 plane = ray.xz / (1.0 + abs(ray.y)) * 130.0;
    vec3 chance = fract(floor(plane).xyx * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yzz) * chance.zyx);
    float spot = max(1.0 - length(fract(plane) - 0.2 - 0.6 * chance.xy) * 7.0, 0.0);
    float brightness = max(chance.z * 10.0 - 9.0, 0.0);
    return spot * brightness * (0.5 + brightness);
}
#endif

void main()
{
    vec3 ray = normalize(direction);
    float height = max(ray.y, 0.0);
    vec3 sky = skyGradient(height);

    float miss = 1.0 - dot(ray, toSun.xyz);
    float halo = 1.0 / (1.0 + miss * 14.0);
    float glare = halo * halo * 0.3 + 0.5 / (1.0 + miss * 900.0) + clamp((0.0005 - miss) * 9000.0, 0.0, 1.0);
    sky += sunColor.rgb * vec3(1.0, 0.9, 0.7) * (glare * min(height * 25.0, 1.0));
#ifdef STARRY
    sky += stars(ray) * zenith.w * min(height * 5.0, 1.0);
#endif

    vec2 cloud = textureLod(image, ray.xz / (height + 0.22) * 0.16 + vec2(drift.x, drift.x * 0.5), 0.0).rg;
    float depth = cloud.r - mix(0.78, 0.1, cloudColor.w);
    float cover = smoothstep(0.0, 0.1, depth) * smoothstep(0.01, 0.16, height) * min(cloudColor.w * 20.0, 1.0);
    vec3 underside = cloudColor.rgb * mix(vec3(0.76, 0.79, 0.85), zenith.rgb, 0.12);
    vec3 shaded = mix(cloudColor.rgb, underside, clamp(depth * 3.2 - (cloud.g - 0.5) * 1.6, 0.0, 1.0));
    pixel = vec4(mix(sky, shaded + sunColor.rgb * (halo * halo * 0.2), cover * 0.95), 1.0);
}
