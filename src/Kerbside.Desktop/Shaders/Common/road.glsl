#define BROAD
#define MATTE
#define PUDDLES
// Asphalt with its paint. The coordinates are metres from the centre line and metres along; the extras are half the median,
// the lane width, the lanes each way (0 for no paint) and the length of the road. Tarmac without lanes has no coordinates,
// unless it is a runway: then they run from its centre line and one end, and the last extra is its length. On other
// tarmac where aircraft roll, the last extra is one half.
// The kind of road is the same over a whole road, and the software rasteriser runs both sides of every branch, so each kind
// is drawn by a surface of its own that defines the work it needs: LANES for streets with painted lanes, TRACK for dirt
// tracks, YARD for tarmac without lanes and, with it, RUNWAY for runways.
#include "Common/patterns.glsl"

uniform vec4 _Roofed = vec4(0.0); // the middle and half the size of a stretch that the weather does not reach

const vec3 White = vec3(0.8, 0.8, 0.76);
const vec3 Yellow = vec3(0.85, 0.56, 0.04);

// How dark the rubber is at a point of a runway's touchdown zone, from 0 to 1: one streak or none in each strip of the width
// across, in runs of random length along, each darkest where its wheels touched down and fading from there.
float streak(float across, float past, float strip, float seed, float density, float pixel)
{
    float lane = floor(across / strip);
    float run = 14.0 + 30.0 * hash(vec2(lane, seed));
    float along = (past - 40.0) / run + hash(vec2(lane, seed + 1.0));
    float laid = step(hash(vec2(lane, floor(along) + seed * 7.0)), 0.9 * density);
    float fade = saturate(1.0 - fract(along) / (0.4 + 0.6 * hash(vec2(lane, floor(along) + seed * 3.0))));
    float width = 0.07 + 0.1 * hash(vec2(lane, seed + 2.0));
    return within((fract(across / strip) - 0.5) * strip, width, pixel) * laid * fade;
}

void surface(inout Surface s)
{
    float painted = step(0.5, vExtra.z);
    float plain = (1.0 - painted) * step(vExtra.y, 0.1);
    float runway = plain * step(1.0, vExtra.w);
    float airside = plain * step(0.25, vExtra.w);
    vec2 pixel = mix(fwidth(vUv), fwidth(vWorld.xz), plain - runway) + 1e-4;
    vec4 stains = noise4(vWorld.xz * vec2(0.17, 0.11));
    float grain = (hash(floor(vWorld.xz * 28.0)) - 0.5) * saturate(1.0 - pixel.y * 14.0);
    float across = abs(vUv.x) - vExtra.x;
    float edge = vExtra.y * vExtra.z;
    float toEnd = min(vUv.y, vExtra.w - vUv.y);
    float tracks = abs(fract(across / max(vExtra.y, 1.0) * 2.0) - 0.5) * 2.0;
#ifdef LANES
    float worn = (1.0 - tracks * tracks * (3.0 - 2.0 * tracks)) * step(across, edge) * painted * saturate(toEnd * 0.12);
#else
    const float worn = 0.0;
#endif
    s.albedo *= 0.88 + 0.3 * stains.x + 0.13 * grain - 0.17 * worn;

    // A road with lanes and no paint is a dirt track: rutted and blotched, with grass creeping in from its sides.
#ifdef TRACK
    float dirt = step(0.1, vExtra.y) - painted;
    if (dirt != 0.0)
    {
        float rut = (1.0 - saturate(abs(tracks + (stains.y - 0.5) * 0.7) * 1.8)) * step(across, vExtra.y);
        float weeds =
            saturate((max(across - vExtra.y - 0.5, 0.1 - across * 0.6) + (stains.z - 0.55) * 1.8 + grain * 0.5) * 2.0);
        vec3 track = mix(s.albedo * (1.0 - 0.36 * rut + 0.25 * grain), vec3(0.13, 0.19, 0.045), weeds * 0.7);
        s.albedo = mix(s.albedo, track, dirt * saturate(toEnd * 0.15));
    }
#endif

    // Tarmac without lanes, in yards and lots: square patches of newer asphalt, sealed cracks, drips of oil and the
    // black arcs that sliding tyres leave, except where aircraft roll. They fade out where a pixel is too coarse to show them.
#ifdef YARD
    float stainWidth = fwidth(stains.z);
    if (plain > 0.0)
    {
        float sharp = saturate(1.5 - pixel.y * 6.0);
        vec2 lot = vWorld.xz / 11.0;
        vec2 inLot = abs(fract(lot) - 0.5);
        float repair = step(0.78, hash(floor(lot))) * step(max(inLot.x, inLot.y), 0.16 + 0.22 * hash(floor(lot) + 7.0));
        float sealed = within(stains.z - 0.5, 0.05 * stainWidth / pixel.y, stainWidth) * sharp;
        vec2 drip = fract(vWorld.xz / 4.0) - 0.5 + (vec2(hash(floor(vWorld.xz / 4.0)), hash(floor(vWorld.zx / 4.0))) - 0.5) * 0.5;
        float oil = step(length(drip), 0.22 * step(0.86, hash(floor(vWorld.xz / 4.0) + 3.0))) * (0.5 + 0.5 * stains.w);
        vec2 slide = vWorld.xz / 34.0;
        vec2 turn = (fract(slide) - 0.5) * 34.0;
        float bend = 7.0 + 6.0 * hash(floor(slide));
        float arc = abs(length(turn) - bend);
        float arcs = max(within(arc, 0.13, pixel.y), within(arc - 1.55, 0.13, pixel.y))
            * step(0.6, fract(atan(turn.y, turn.x) * 0.16 + hash(floor(slide) + 5.0))) * step(0.45, hash(floor(slide) + 2.0));
        float marks = (0.45 * oil + 0.45 * arcs * (1.0 - airside)) * (1.0 - runway);
        s.albedo *= 1.0 - plain * (0.16 * repair - 0.06 * (1.0 - repair) + 0.25 * sealed + marks);
    }
#endif

    // On a runway, landing wheels leave long streaks of rubber along its axis instead: from where they touch down, a little
    // past each threshold, fading as the aircraft rolls on, and thickest in the tracks of the main wheels either side of
    // the centre line. Two sets of strips of the width overlap, each with a streak here and there; far off the streaks
    // blend into a dark band.
#ifdef RUNWAY
    if (runway > 0.0)
    {
        float past = min(vUv.y, vExtra.w - vUv.y);
        float zone = smoothstep(40.0, 100.0, past) * (1.0 - smoothstep(220.0, 430.0, past));
        float wheels = max(exp(-pow((abs(vUv.x) - 5.0) / 2.3, 2.0)), 0.25 * exp(-pow(vUv.x / 1.3, 2.0))) * zone;
        float streaks =
            max(streak(vUv.x, past, 0.42, 3.0, wheels, pixel.x), streak(vUv.x + 0.19, past, 0.36, 9.0, wheels, pixel.x));
        streaks = mix(0.4 * wheels, streaks, saturate(2.0 - pixel.x * 8.0));
        s.albedo *= 1.0 - 0.65 * streaks - 0.25 * wheels;
    }
#endif

#ifdef LANES
    vec2 repeats = pulses(vec2(vUv.x / 1.3 + 0.25, vUv.y / 9.0), vec2(0.5, 0.36), pixel / vec2(1.3, 9.0));
    float open = saturate((toEnd - 6.0) / pixel.y);
    float divided = step(0.1, vExtra.x);
    float centre = within(abs(vUv.x) - max(vExtra.x - 0.14, 0.0), 0.07, pixel.x) * max(divided, repeats.y) * open;
    float lanes =
        within(across - vExtra.y, 0.07, pixel.x) * repeats.y * step(1.5, vExtra.z) + within(across - edge, 0.06, pixel.x);
    float zebra = within(toEnd - 2.6, 1.7, pixel.y) * repeats.x * step(across, edge + 0.4);
    float approaching = step(0.0, vUv.x * (vUv.y - 0.5 * vExtra.w));
    float stop = within(toEnd - 5.8, 0.22, pixel.y) * approaching * step(across, edge);
    float paint = painted * (0.8 + 0.2 * stains.y + 0.25 * grain);
    s.albedo = mix(s.albedo, White, saturate(lanes * open + zebra + stop) * paint);
    s.albedo = mix(s.albedo, mix(White, Yellow, divided), centre * paint);
#endif

    // Wheels keep their tracks clear of snow.
    float slush = worn * (0.25 + 0.4 * stains.z) + saturate(stains.w * 0.5 - 0.12 + 0.15 * grain);
    vec2 inside = _Roofed.zw - abs(vWorld.xz - _Roofed.xy);
    s.weather = saturate(1.0 - min(inside.x, inside.y) * 0.3);
    s.cleared = mix(1.0, slush, s.weather);
}
