#define BROAD
#define MATTE
// Ground with no paving: grass, earth, gravel and rock.
#include "Common/ground.glsl"

void surface(inout Surface s)
{
    s.albedo = turf(s, broadPatches(), nearGrain());
}
