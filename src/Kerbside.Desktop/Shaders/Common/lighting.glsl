const int MaxLights = 8;
const float LightPlaceRange = 256.0;
const float LightAimRange = 128.0;
const float LampHeightRange = 128.0;
const float LampRange = 4.0;

uniform samplerCube uSurroundings;
uniform sampler2D uLampMap;
uniform uvec3 uLights[MaxLights * 2]; // packed in pairs of 16 bits: see LocalLights.cs
uniform int uLightCount;
uniform vec3 uExposed;               // to the weather; to shadows; 1 where the sun does not reach
uniform float _SnowCover = 0.0;

struct Gathered
{
    vec3 diffuse;
    vec3 highlight;
    vec3 coatHighlight;
};

// A highlight with a long tail, which takes no power function.
float lobe(float alignment, float roughness)
{
    float r2 = roughness * roughness;
    float d = alignment * alignment * (r2 - 1.0) + 1.0;
    return 0.25 * r2 / (d * d);
}

void gather(inout Gathered sum, Surface s, vec3 toLight, vec3 light)
{
    float facing = dot(s.normal, toLight);
#ifdef TRANSLUCENT
    facing = facing * 0.6 + 0.4;
#endif
    light *= max(facing, 0.0);
    sum.diffuse += light;
#ifndef MATTE
    float alignment = saturate(dot(s.normal, normalize(toLight + s.view)));
    float rough = 1.0 - s.gloss;
    sum.highlight += light * lobe(alignment, rough * rough * 0.9 + 0.06);
#ifdef MIRRORS
    sum.coatHighlight += light * lobe(alignment, 0.025);
#endif
#endif
}

// There is always one light at least. The software rasteriser would run a loop that tests first once more than it needs.
void gatherLocalLights(inout Gathered sum, Surface s)
{
    vec3 toEye = s.view * s.distance;
    int i = 0;
    do
    {
        ivec3 beam = ivec3(uLights[i * 2]);
        ivec3 shine = ivec3(uLights[i * 2 + 1]);
        vec3 offset = vec3(beam >> 16) * (LightPlaceRange / 32767.0) + toEye;
        vec3 aim = vec3(beam << 16) * (LightAimRange / 32767.0 / 65536.0);
        vec3 color = intBitsToFloat(shine);
        float inverseRangeSquared = intBitsToFloat(shine.x << 16);
        float coneOffset = float(shine.y << 16) * (LightAimRange / 32767.0 / 65536.0);
        float squared = dot(offset, offset) + 1e-4;
        vec3 toLight = offset * inversesqrt(squared);
        float reach = saturate(1.0 - squared * inverseRangeSquared) * saturate(coneOffset - dot(toLight, aim));

        // Bent towards the normal, or a headlight would graze the road and leave it dark.
        gather(sum, s, normalize(toLight + 0.35 * s.normal), color * (reach * reach));
    }
    while (++i < uLightCount);
}

// The lamp map holds light in rgb and the height of the lamps' heads in alpha.
vec3 lampLight(Surface s)
{
    vec4 pool = textureLod(uLampMap, (vWorld.xz + s.normal.xz * 1.5) * uLampArea.xy + uLampArea.zw, 0.0);
    float below = uLampBase + pool.a * LampHeightRange - vWorld.y;
    float reach = saturate(below * 0.22 + 0.6) * saturate(4.0 - below * 0.22);

    // The faint rim of a pool is cut away, so that each pool has an edge and the street between lamps stays dark.
    float rim = smoothstep(0.04, 0.24, brightest(pool.rgb));
    return toLinear(pool.rgb) * (LampRange * uNight * reach * rim * max(0.36 + 0.64 * s.normal.y, 0.12));
}

// Lamps mirrored in a wet road or a roof: the map is read where the mirrored ray reaches the height of their heads.
vec3 lampGlints(vec3 mirrored)
{
    vec2 overhead = vWorld.xz + mirrored.xz * (5.0 / max(mirrored.y, 0.06));
    vec3 pool = toLinear(textureLod(uLampMap, overhead * uLampArea.xy + uLampArea.zw, 0.0).rgb) * LampRange;

    // On wet ground, bands that depend only on the compass direction break the pool into streaks that run towards the eye.
    float bearing = mirrored.x / (abs(mirrored.x) + abs(mirrored.z) + 1e-3);
    vec2 bands = abs(fract(bearing * vec2(9.0, 23.0) + (uCameraPos.x + uCameraPos.z) * vec2(0.02, -0.03)) - 0.5) * 2.0;
    float streak = mix(0.6, bands.x * (0.5 + 0.5 * bands.y), uExposed.x * uWet);
    return pool * (min(brightest(pool), 0.8) * (0.3 + 2.2 * streak * streak) * uNight * saturate(mirrored.y * 12.0));
}

vec3 surroundings(vec3 mirrored, float gloss)
{
#ifdef MIRRORS
    vec4 seen = textureLod(uSurroundings, mirrored, (1.0 - gloss) * 5.0);
    vec3 light = toLinear(seen.rgb);
    return light * (1.0 + light * light * 0.8 + seen.a * 7.0) * uMirrorTint;
#else
    float up = saturate(mirrored.y);
    vec3 above = mix(uHorizon, uZenith, up * 1.4 / (up + 0.4));
    return mix(uAmbientGround * 0.7, above, saturate(0.5 + mirrored.y / (1.1 - gloss)));
#endif
}

#ifdef PUDDLES
// By day soaked ground mirrors the street itself. The surroundings are looked up from a little beyond the mirrored point,
// so that far puddles show the far end of the street and not what stands beside the camera. Seen steeply, the ripples
// blur the picture more.
vec3 puddles(vec3 mirrored)
{
    vec4 seen = textureLod(uSurroundings, vWorld - uCameraPos + mirrored * 30.0, 1.2 + 2.0 * saturate(mirrored.y * 2.0));
    return toLinear(seen.rgb) * uMirrorTint;
}
#endif

void settleWeather(inout Surface s)
{
    float open = s.weather * uExposed.x;
    float level = saturate(s.normal.y * 3.0 - 1.3);
    float blotch = blotches(vWorld.xz);

    float wet = uWet * open;
    // Soaked ground turns dark where it is seen steeply and mirrors the sky far off, which gives a wet street its depth.
    s.albedo *= 1.0 - wet * (0.15 + 0.5 * level);
    s.coat = max(s.coat, wet * level * (0.35 + 0.65 * blotch));

    float snow = saturate(max(uSnow * open, _SnowCover) * level * 1.7 - 0.3 * blotch - 0.25) * (1.0 - s.cleared);
    s.albedo = mix(s.albedo, SnowWhite, snow);
    s.gloss *= 1.0 - snow;
    s.metallic *= 1.0 - snow;
    s.coat *= 1.0 - snow;
}

// The light that leaves a surface, already multiplied by its alpha; what glass mirrors makes it more opaque.
vec4 shade(Surface s)
{
    settleWeather(s);
    Gathered sum = Gathered(vec3(0.0), vec3(0.0), vec3(0.0));
    vec3 sun = uSunLight * (1.0 - uExposed.z);
#ifdef SHADOWS
    sun *= 1.0 - (1.0 - sunlight()) * uShadowStrength * uExposed.y;
#endif
    gather(sum, s, uSunDirection, sun);
#ifdef LOCAL_LIGHTS
    gatherLocalLights(sum, s);
#endif

    vec3 ambient = mix(uAmbientHorizon, s.normal.y > 0.0 ? uAmbientSky : uAmbientGround, abs(s.normal.y));
    vec3 mirrored = reflect(-s.view, s.normal);
    vec3 seen = surroundings(mirrored, s.gloss);
#ifdef WET
    // Faded out as the sun sets, so that nothing jumps when the lamps' glints take over. A variant of its own, since the
    // software rasteriser would run a branch round it on dry ground too.
    seen = mix(seen, puddles(mirrored), 0.75 * smoothstep(0.0, 0.25, uSunDirection.y));
#endif
#ifdef LAMPS
    vec3 lamps = lampLight(s);
    ambient += lamps;
    seen += lampGlints(mirrored) + lamps * 0.3 * s.metallic;
#endif
    seen *= s.occlusion;

    float grazing = 1.0 - saturate(dot(s.normal, s.view));
    grazing *= grazing;
    grazing *= grazing;
    vec3 light = s.albedo * (ambient * s.occlusion + sum.diffuse) * s.alpha;
#ifndef MATTE
    vec3 tint = mix(vec3(0.04 * s.gloss), s.albedo, s.metallic);
    light *= 1.0 - 0.75 * s.metallic;
    light += (seen * (tint + grazing * s.gloss * s.gloss * 0.3) + sum.highlight * tint) * s.alpha;
#endif

#ifdef TRANSLUCENT
    // Leaves lie many layers deep, and would mirror too little to be worth the work.
    return vec4(light + s.emission * s.alpha, s.alpha);
#else
    float mirror = s.coat * (0.07 + 0.75 * grazing);
    light = mix(light, seen, mirror) + sum.coatHighlight * (0.05 * s.coat) + s.emission * s.alpha;
    return vec4(light, mix(s.alpha, 1.0, mirror));
#endif
}
