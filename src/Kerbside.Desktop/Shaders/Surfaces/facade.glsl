#define BROAD
#define WALL
#define MATTE
// A wall with a window in each unit square of its coordinates. The extras are half the window's width, its sill, its lintel
// and the cladding: 0 render, 1 brick, 2 render with shutters, 3 boards.
#include "Common/patterns.glsl"

uniform vec4 _EmissionColor = vec4(0.0);

const vec3 Trim = vec3(0.8, 0.76, 0.68);
const float SeedStep = 64.0;

vec3 cladding(vec3 color, vec2 pixel)
{
    bool brick = abs(vExtra.w - 1.0) < 0.5;
    vec2 perUnit = brick ? vec2(6.0, 15.0) : vec2(1.0, vExtra.w > 2.5 ? 11.0 : 1.0);
    vec2 course = fract(vUv) * perUnit;
    course.x += floor(course.y) * 0.5;
    vec2 joint = brick ? vec2(0.05, 0.13) : vec2(0.0, vExtra.w > 2.5 ? 0.14 : 0.025);
    float face = panes(course, joint, vec2(1.0), pixel * perUnit);
    float tone = brick ? (hash(floor(course)) - 0.5) * saturate(1.0 - pixel.y * 14.0) * 0.35 : 0.0;
    return mix(brick ? color * 0.7 + 0.1 : color * 0.62, color * (1.0 + tone), face);
}

void surface(inout Surface s)
{
    vec2 pixel = fwidth(vUv) + 1e-4;
    vec2 cell = fract(vUv);
    float building = hash(vec2(floor(vUv.x / SeedStep + 0.001), 3.0));
    float room = hash(floor(vUv));
    float glazed = step(0.01, vExtra.x);
    vec2 low = vec2(0.5 - vExtra.x, vExtra.y);
    vec2 high = vec2(0.5 + vExtra.x, vExtra.z);
    float frame = panes(vUv, low - vec2(0.035, 0.055), high + 0.035, pixel) * glazed;
    float glass = panes(vUv, low, high, pixel) * glazed;

    vec3 wall = cladding(s.albedo, pixel);
    float sides = panes(vUv, low - vec2(0.19, 0.02), high + vec2(0.19, 0.02), pixel) * glazed * step(abs(vExtra.w - 2.0), 0.5);
    vec3 shutters = building < 0.4 ? vec3(0.05, 0.17, 0.11) : building < 0.7 ? vec3(0.07, 0.17, 0.3) : vec3(0.2, 0.08, 0.04);
    wall = mix(wall, shutters, sides);
    float underSill =
        saturate(1.0 - (low.y - 0.055 - cell.y) * 14.0) * step(cell.y, low.y) * within(cell.x - 0.5, vExtra.x + 0.035, pixel.x);
    wall *= 1.0 - 0.4 * underSill * glazed;
    vec3 joinery = building > 0.82 ? vec3(0.05, 0.055, 0.06) : Trim;
    wall = mix(wall, joinery, frame);

    // The glass lies back in the wall, so from the side the reveal hides a strip of it.
    float sideways = dot(s.view, vec3(-s.normal.z, 0.0, s.normal.x)) / max(dot(s.view, s.normal), 0.25);
    float behind = cell.x - 0.5 - sideways * 0.045;
    float height = (cell.y - low.y) / (high.y - low.y);
    float reveal = 1.0 - within(behind, vExtra.x, pixel.x) * saturate((0.95 - height) / pixel.y + 0.5);
    float bars = max(within(behind, 0.011, pixel.x), within(height - 0.7, 0.016, pixel.y * 2.0));
    float blind = step(1.0 - 0.6 * fract(room * 7.0) * step(0.55, fract(room * 29.0)), height);
    float pane = glass * (1.0 - reveal) * (1.0 - bars);
    vec3 inside = mix(vec3(0.025, 0.05, 0.085) * (0.6 + 1.5 * height + fract(room * 11.0)), vec3(0.3, 0.3, 0.28), blind);
    s.albedo = mix(mix(wall, joinery * 0.45, glass * reveal), inside, pane);
    s.coat = pane;
    s.emission = _EmissionColor.rgb * roomLight(room, 0.4) * (pane * (0.6 + 0.5 * height - 0.4 * blind));
}
