// A dirt track: a road with lanes and no paint.
#define TRACK
#include "Common/road.glsl"
