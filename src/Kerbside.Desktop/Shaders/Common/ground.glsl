// The ground in its two looks: turf, whose vertex colour is its growth and whose extras are the shares of sand, of
// paving, of bare earth and of stone; and paving, where bare earth means a yard's paint. The software rasteriser runs
// both sides of every branch, so the cells that are all turf, all paving or turf down to the sand are drawn by a surface
// that does only that work, and only the cells where turf and paving meet pay for all of it. SHORE adds the beach to turf.
#include "Common/patterns.glsl"

uniform sampler2D _Ground; // grass, earth, gravel and rock, as shades about one half

const vec3 Sand = vec3(0.7, 0.53, 0.29);
const vec3 Earth = vec3(0.3, 0.21, 0.1);
const vec3 Gravel = vec3(0.33, 0.3, 0.26);
const vec3 Rock = vec3(0.27, 0.235, 0.18);
const vec3 Slabs = vec3(0.3, 0.275, 0.24);
const vec3 White = vec3(0.8, 0.8, 0.76);
const vec3 Yellow = vec3(0.85, 0.56, 0.04);
const vec3 Red = vec3(0.62, 0.08, 0.05);
const vec2 Block = vec2(48.0, 30.0); // metres between a yard's lanes
const float SeaLevel = -2.0;
const float ScreeFrom = 75.0; // metres up, where the turf starts to thin out to stones

// The large patches of growth and bare ground, some twenty metres across.
vec4 broadPatches()
{
    return noise4(vWorld.xz * 0.045);
}

// The painted picture at its near scale, which both looks use.
vec4 nearGrain()
{
    return texture(_Ground, vWorld.xz * 0.4);
}

// The weights of four layers from their shares and their shapes: where two shares are close, the one whose picture stands
// higher shows, so earth breaks through between tufts and stones lie on top rather than fading in.
vec4 layered(vec4 share, vec4 shape)
{
    vec4 height = share + shape * 0.6;
    float top = max(max(height.x, height.y), max(height.z, height.w)) - 0.15;
    vec4 weight = max(height - top, vec4(0.0));
    return weight / (weight.x + weight.y + weight.z + weight.w);
}

// Steep slopes are rock and high ground is scree. The picture is laid a second time at a far scale, turned so that the
// two scales never line up; where the slope is sheer and nearly all rock, that look-up reads the picture on the upright
// instead, squashed into strata, so that rock faces are not smeared down the slope.
vec3 turf(inout Surface s, vec4 broad, vec4 near)
{
    bool sheer = s.normal.y < 0.6;
    vec2 upright = (abs(s.normal.x) > abs(s.normal.z) ? vWorld.zy : vWorld.xy) * vec2(0.16, 0.3);
    vec4 far = texture(_Ground, sheer ? upright : vWorld.zx * 0.055 + 0.31);
    vec4 shape = 0.5 + (near - 0.5) * 0.85 + (far - 0.5) * 0.7;
    shape.a = sheer ? far.a : shape.a;

    float steep = saturate((0.8 - s.normal.y + (broad.y - 0.5) * 0.16) * 7.0);
    float scree = saturate((vWorld.y - ScreeFrom) * 0.04 + (broad.z - 0.5) * 1.2) * saturate((0.97 - s.normal.y) * 8.0);
    float bare = saturate(vExtra.z + saturate((0.88 - s.normal.y) * 5.0) * 0.45 + (broad.w - 0.5) * 0.3);
    float loose = vExtra.w * 2.0 * step(vExtra.w, 0.75); // heaps of spoil and gravel; a full share is solid rock
    float stone = max(steep, step(0.75, vExtra.w));
    scree = max(scree, loose);
    vec4 weight = layered(vec4(1.0 - max(bare, max(scree, stone)), bare, scree, stone), shape);

    vec3 growth = s.albedo * mix(vec3(0.6, 0.72, 0.78), vec3(1.3, 1.14, 0.9), broad.x);
    vec3 grass = growth * (0.42 + 1.1 * shape.r) * mix(vec3(1.0), vec3(1.12, 1.1, 0.72), saturate(shape.r * 2.0 - 1.1));
    vec3 earth = Earth * (0.5 + 0.95 * shape.g) * (0.85 + 0.3 * broad.w);
    vec3 gravel = Gravel * (0.4 + 1.15 * shape.b) * (0.9 + 0.2 * broad.x);
    float stratum = fract(floor(vWorld.y * 0.4 + broad.w * 3.0) * 0.618); // each band of rock a tone of its own
    vec3 rock = Rock * (0.6 + 0.45 * broad.z + 0.3 * stratum) * (0.45 + 1.05 * shape.a);
    vec3 tint = mix(vec3(1.0), s.albedo * 2.3, step(0.01, vExtra.w)); // stones and heaps keep their own tone
    vec3 ground = grass * weight.x + earth * weight.y + (gravel * weight.z + rock * weight.w) * tint;
    s.occlusion = 0.7 + 0.3 * saturate(dot(shape, weight) * 1.6 - 0.1);

#ifdef SHORE
    vec3 beach = Sand * (0.88 + 0.22 * near.g) * (0.62 + 0.38 * saturate((vWorld.y - SeaLevel) * 3.0 - 0.4));
    ground = mix(ground, beach, saturate((vExtra.x - 0.5 + (far.r - 0.5) * 0.06) * 30.0));
#endif
    return ground;
}

// Concrete laid in panels with sawn joints; each panel cast a little differently, stained with oil and worn. A yard is
// painted in blocks: a yellow lane line along each, white dashes across, and in some a red box, hatched white, where
// nothing may be left standing. Its patches and stains are worked out rather than looked up.
vec3 concrete(Surface s, vec4 near)
{
    vec2 pixel = fwidth(vWorld.xz) + 1e-4;
    vec2 panel = vWorld.xz / 6.0;
    float joints = panes(panel, vec2(0.008), vec2(1.0), pixel / 6.0);
    float tone = (hash(floor(panel)) - 0.5) * saturate(1.5 - s.distance * 0.006);
    float patches = blotches(vWorld.xz * 0.08);
    float oil = saturate((blotches(vWorld.xz * 0.17) - 0.68) * 3.5);
    float cracks = saturate((0.22 - near.g) * 5.0) * saturate(1.0 - s.distance * 0.02);
    vec3 paved = Slabs * (0.95 + 0.12 * tone + 0.2 * (patches - 0.5)) * (0.55 + 0.45 * joints) * (0.88 + 0.24 * near.b);
    paved *= (1.0 - 0.35 * oil) * (1.0 - 0.3 * cracks);

    vec2 inBlock = fract(vWorld.xz / Block) * Block;
    float chosen = hash(floor(vWorld.xz / Block));
    float lane = within(inBlock.x - 1.0, 0.1, pixel.x);
    float dashes = within(inBlock.y - 1.0, 0.08, pixel.y) * step(0.5, fract(vWorld.x / 3.0));
    vec2 fromBox = abs(inBlock - vec2(14.0 + 16.0 * chosen, 15.0)) - vec2(7.0, 5.0);
    float inBox = step(max(fromBox.x, fromBox.y), 0.0) * step(0.55, chosen);
    float rim = inBox * within(max(fromBox.x, fromBox.y) + 0.15, 0.15, max(pixel.x, pixel.y));
    float hatch = inBox * within(fract((inBlock.x + inBlock.y) / 2.0) - 0.5, 0.09, (pixel.x + pixel.y) / 2.0);
    float worn = (0.6 + 0.4 * near.g) * (1.0 - 0.6 * oil) * step(0.5, vExtra.z);
    paved = mix(paved, Yellow, lane * worn);
    paved = mix(paved, White, saturate(dashes + hatch * (1.0 - rim)) * worn * 0.85);
    return mix(paved, Red, rim * worn);
}
