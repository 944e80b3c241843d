#define MATTE
// The ground: the vertex colour is its growth, and the extras are the shares of sand and of paving. Steep slopes are rock.
#include "Common/patterns.glsl"

const vec3 Sand = vec3(0.8, 0.64, 0.38);
const vec3 Rock = vec3(0.3, 0.26, 0.22);
const vec3 Slabs = vec3(0.44, 0.41, 0.36);
const float SeaLevel = -2.0;

void surface(inout Surface s)
{
    vec4 broad = noise4(vWorld.xz * 0.045);
    vec4 fine = mix(noise4(vWorld.xz * 1.3), vec4(0.5), saturate(s.distance * 0.012));
    vec3 growth = s.albedo * mix(vec3(0.68, 0.76, 0.8), vec3(1.22, 1.1, 0.9), broad.x) * (0.84 + 0.32 * fine.x);
    float steep = saturate((0.8 - s.normal.y + (broad.y - 0.5) * 0.16) * 14.0);
    vec3 ground = mix(growth, Rock * (0.7 + 0.6 * broad.z), steep);

    vec3 beach = Sand * (0.9 + 0.18 * fine.y) * (0.62 + 0.38 * saturate((vWorld.y - SeaLevel) * 3.0 - 0.4));
    ground = mix(ground, beach, saturate((vExtra.x - 0.5 + (fine.z - 0.5) * 0.06) * 30.0));

    vec2 slab = vWorld.xz / 3.0;
    float stone = panes(slab, vec2(0.015), vec2(1.0), fwidth(slab) + 1e-4);
    vec3 paved = Slabs * (0.6 + 0.4 * stone) * (0.86 + 0.2 * broad.w + 0.08 * fine.x);
    s.albedo = mix(ground, paved, saturate((vExtra.y - 0.5) * 40.0) * step(vExtra.x, 0.5));
}
