#define UNLIT
// For scenery whose light is already in its vertex colours. The third extra adds glow, as on the standard surface.
void surface(inout Surface s)
{
    s.emission = s.albedo * vExtra.z;
}
