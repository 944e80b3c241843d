// A street with painted lanes.
#define LANES
#include "Common/road.glsl"
