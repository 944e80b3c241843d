// A runway: tarmac with the rubber that landing wheels leave.
#define YARD
#define RUNWAY
#include "Common/road.glsl"
