#define UNLIT
// A side mirror's glass. Its main texture is what the mirror's camera saw, finished, and is shown as that camera saw it.
uniform sampler2D _Picture;

// Glass silvered on its back loses some light.
const float Reflectance = 0.85;

void surface(inout Surface s)
{
#ifdef TEXTURED
    s.albedo = vec3(0.0);
    s.emission = undevelop(texture(_Picture, vUv).rgb) * Reflectance;
#endif
}
