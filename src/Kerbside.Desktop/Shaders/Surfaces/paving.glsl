#define BROAD
#define MATTE
#define PUDDLES
// Slabs, cobbles, planks and roof tiles. The coordinates are metres; the extras are a slab's width and length, the shift
// of each row, and the width of the kerb stone along the edge.
#include "Common/patterns.glsl"

void surface(inout Surface s)
{
    bool kerb = vUv.x < vExtra.w && vExtra.w > 0.0;
    vec2 size = kerb ? vec2(8.0, 1.5) : vExtra.xy;
    vec2 pixel = fwidth(vUv) / size + 1e-4;
    vec2 slab = (vUv - vec2(kerb ? -4.0 : vExtra.w, 0.0)) / size;
    slab.x += kerb ? 0.0 : floor(slab.y) * vExtra.z;
    float stone = panes(slab, 0.028 / size, vec2(1.0), pixel);
    float tone = (hash(floor(slab)) - 0.5) * saturate(1.2 - max(pixel.x, pixel.y));
    s.albedo = kerb ? vec3(0.6, 0.59, 0.56) : s.albedo;
    s.albedo *= (0.55 + 0.45 * stone) * (1.0 + tone * (size.x < 0.7 ? 0.5 : 0.17));
}
