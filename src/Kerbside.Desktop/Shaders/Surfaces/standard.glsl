// Vertex colour times texture. The extras add gloss, metal, glow and night-only glow, so one mesh can mix finishes.
#include "Common/underglow.glsl"

uniform sampler2D _Picture;
uniform vec4 _PictureOffset = vec4(0.0);
uniform float _Glossiness = 0.0;
uniform float _Metallic = 0.0;
uniform float _Intensity = 1.0;
uniform float _SnowCleared = 0.0;
uniform vec4 _EmissionColor = vec4(0.0);

void surface(inout Surface s)
{
#ifdef TEXTURED
    vec4 picture = texture(_Picture, vUv + _PictureOffset.xy);
    s.albedo *= toLinear(picture.rgb / max(picture.a, 0.004));
    s.alpha *= picture.a;
#endif
    s.cleared = _SnowCleared;
    s.gloss = saturate(_Glossiness + vExtra.x);
    s.metallic = saturate(_Metallic + vExtra.y);
    s.emission = _EmissionColor.rgb + s.albedo * (vExtra.z * _Intensity + vExtra.w * uNight) + underglow(s.albedo, s.normal);
}
