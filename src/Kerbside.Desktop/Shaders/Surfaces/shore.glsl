// Turf down to the beach, where nothing is paved.
#define SHORE
#include "Surfaces/turf.glsl"
