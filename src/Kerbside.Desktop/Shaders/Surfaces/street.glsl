// A street with painted lanes: the road without the work of dirt tracks, yards and runways, which the software rasteriser
// would do on every pixel of a street too, since it runs both sides of a branch.
#define STREET
#include "Surfaces/road.glsl"
