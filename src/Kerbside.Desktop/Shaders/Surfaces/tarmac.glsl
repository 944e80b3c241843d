// Tarmac without lanes, in yards, lots and junctions and where aircraft roll, and the paint laid on it.
#define YARD
#include "Common/road.glsl"
