#define BROAD
#define MATTE
#define SHORE
// Turf down to the beach, where nothing is paved.
#include "Common/ground.glsl"

void surface(inout Surface s)
{
    s.albedo = turf(s, broadPatches(), nearGrain());
}
