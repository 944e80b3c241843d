#define BROAD
#define WALL
// A tower's skin of tinted glass, one pane to each unit square of its coordinates. The extras are half a pane's width, the
// height of the band under it, nothing, and the brightness of the frames.
#include "Common/patterns.glsl"

uniform vec4 _EmissionColor = vec4(0.0);

void surface(inout Surface s)
{
    vec2 pixel = fwidth(vUv) + 1e-4;
    float glass = panes(vUv, vec2(0.5 - vExtra.x, vExtra.y), vec2(0.5 + vExtra.x, 1.0), pixel);
    float pane = hash(floor(vUv));
    float office = hash(floor(vUv * vec2(0.34, 1.0)) + 7.0);

    // A made-up skyline in the glass is cheaper than a true reflection and reads the same.
    vec3 mirrored = reflect(-s.view, s.normal);
    float skyline = hash(vec2(floor((mirrored.x - mirrored.z) * 9.0 + vUv.x * 0.12), 1.0)) * 0.3;
    float sky = saturate((mirrored.y + vWorld.y * 0.002 - skyline) * 14.0);
    vec3 tint = s.albedo * (0.5 + 0.4 * sky + 0.22 * pane + vWorld.y * 0.003);
    s.albedo = mix(vec3(vExtra.w), tint, glass);
    s.gloss = 0.8 * glass;
    s.metallic = 0.55 * glass;
    s.coat = 0.7 * glass;
    s.emission = _EmissionColor.rgb * roomLight(office, 0.33) * (glass * (0.3 + 0.2 * pane + 0.45 * fract(vUv.y)));
}
