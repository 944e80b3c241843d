#define BROAD
#define MATTE
#define SHORE
// The ground where turf and paving meet: the work of both, and of the beach.
#include "Common/ground.glsl"

void surface(inout Surface s)
{
    vec4 near = nearGrain();
    float paving = saturate((vExtra.y - 0.5) * 40.0) * step(vExtra.x, 0.5);
    vec3 ground = turf(s, broadPatches(), near);
    s.albedo = mix(ground, concrete(s, near), paving);
    s.occlusion = mix(s.occlusion, 1.0, paving);
}
