#define BROAD
#define MATTE
// Ground that is all paving: concrete in panels, and in the yards their paint.
#include "Common/ground.glsl"

void surface(inout Surface s)
{
    s.albedo = concrete(s, nearGrain());
}
