#define BROAD
// Rippling water. The first extra is its depth in metres, which gives the colour and the line of surf.
const vec3 Shallow = vec3(0.08, 0.5, 0.46);
const vec3 Deep = vec3(0.008, 0.11, 0.25);

void surface(inout Surface s)
{
    vec4 swell = noise4(vWorld.xz * vec2(0.07, 0.16) + uTime * vec2(0.03, 0.12));
    vec4 ripple = noise4(vWorld.xz * vec2(0.5, 0.9) - uTime * vec2(0.3, 0.2));
    vec2 tilt = (swell.xy + ripple.xy - 1.0) * 0.24;
    float depth = max(vExtra.x, 0.0);
    float wave = fract(depth * 1.5 + uTime * 0.13 + swell.z * 0.5);
    float surf = saturate((wave - 0.72 + 0.25 * ripple.z - 0.3 * depth) * 7.0) + saturate((0.1 + 0.08 * ripple.w - depth) * 20.0);
    surf = saturate(surf);
    s.albedo = mix(mix(Shallow, Deep, depth / (depth + 2.2)) * (0.85 + 0.3 * swell.w), vec3(0.9), surf);
    s.normal = normalize(vec3(tilt.x, 1.0, tilt.y));
    s.gloss = 0.8 * (1.0 - surf);
    s.coat = 0.45 * (1.0 - surf);
    s.weather = 0.0;
}
