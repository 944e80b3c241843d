#define MATTE
#define TRANSLUCENT
#define SWAYS
// Leaves: light wraps around and through them, and the first extra says how far the wind moves a vertex.
uniform sampler2D _Picture;

void surface(inout Surface s)
{
#ifdef TEXTURED
    vec4 picture = texture(_Picture, vUv);
    s.albedo *= toLinear(picture.rgb / max(picture.a, 0.004));
    s.alpha *= picture.a;
#endif
    float backlit = saturate(-dot(s.view, uSunDirection));
    s.emission = s.albedo * uSunLight * vec3(0.22, 0.26, 0.06) * backlit * backlit;
    s.weather = 0.3 + 0.5 * step(uWet, uSnow);
}
