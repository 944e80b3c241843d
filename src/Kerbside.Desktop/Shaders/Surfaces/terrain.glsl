#define BROAD
#define MATTE
// The ground: the vertex colour is its growth, and the extras are the shares of sand and of paving. Steep slopes are rock.
#include "Common/patterns.glsl"

const vec3 Sand = vec3(0.7, 0.53, 0.29);
const vec3 Rock = vec3(0.27, 0.235, 0.18);
const vec3 Slabs = vec3(0.3, 0.275, 0.24);
const float SeaLevel = -2.0;

void surface(inout Surface s)
{
    vec4 broad = noise4(vWorld.xz * 0.045);
    vec4 fine = mix(noise4(vWorld.xz * 1.3), vec4(0.5), saturate(s.distance * 0.012));
    float grain = (hash(floor(vWorld.xz * 11.0 + fine.zw * 3.0)) - 0.5) * saturate(1.0 - s.distance * 0.03);
    vec3 growth = s.albedo * mix(vec3(0.6, 0.72, 0.78), vec3(1.3, 1.14, 0.9), broad.x) * (0.76 + 0.48 * fine.x + 0.4 * grain);
    float steep = saturate((0.8 - s.normal.y + (broad.y - 0.5) * 0.16) * 14.0);
    float stratum = hash(vec2(floor(vWorld.y * 0.4 + broad.w * 3.0), 1.0));
    vec3 ground = mix(growth, Rock * (0.55 + 0.5 * broad.z + 0.4 * stratum), steep);

    vec3 beach = Sand * (0.88 + 0.22 * fine.y + 0.1 * grain) * (0.62 + 0.38 * saturate((vWorld.y - SeaLevel) * 3.0 - 0.4));
    ground = mix(ground, beach, saturate((vExtra.x - 0.5 + (fine.z - 0.5) * 0.06) * 30.0));

    vec2 slab = vWorld.xz / 3.0;
    float stone = panes(slab, vec2(0.015), vec2(1.0), fwidth(slab) + 1e-4);
    vec3 paved = Slabs * (0.6 + 0.4 * stone) * (0.76 + 0.4 * broad.w + 0.1 * fine.x + 0.08 * grain);
    s.albedo = mix(ground, paved, saturate((vExtra.y - 0.5) * 40.0) * step(vExtra.x, 0.5));
}
