#define MIRRORS
// Paint, then the vinyl, then details such as door lines from the main texture, all under one clear coat.
#include "Common/underglow.glsl"

uniform sampler2D _Picture;      // absent: clear
uniform sampler2D _OverlayMainTex; // absent: clear
uniform sampler2D _OcclusionMap;
uniform vec4 _OverlayColor = vec4(1.0);
uniform float _Glossiness = 0.8;
uniform float _ReflectionGlossiness = 0.9;
uniform float _Metallic = 0.1;
uniform float _OcclusionStrength = 0.0;

// Snow lies on the roof, bonnet and boot while it lies on the road, in a variant of its own for snowy weather. A car moves,
// so its drifts are laid out on the body's own coordinates and not the world's.
void settleSnow(inout Surface s)
{
    float level = saturate(s.normal.y * 3.0 - 1.4);
    float drifts = noise4(vUv * vec2(9.0, 5.0)).x;
    float snow = saturate(uSnow * level * 1.9 - drifts * 0.7 - 0.15);
    s.albedo = mix(s.albedo, SnowWhite, snow);
    s.gloss *= 1.0 - snow;
    s.metallic *= 1.0 - snow;
    s.coat *= 1.0 - snow;
}

void surface(inout Surface s)
{
    s.gloss = _Glossiness;
    s.metallic = _Metallic;
#ifdef TEXTURED
    vec4 vinyl = texture(_OverlayMainTex, vUv);
    vec4 detail = texture(_Picture, vUv);
    s.albedo = mix(s.albedo, toLinear(vinyl.rgb / max(vinyl.a, 0.004)) * _OverlayColor.rgb, vinyl.a * _OverlayColor.a);
    s.albedo = mix(s.albedo, toLinear(detail.rgb / max(detail.a, 0.004)), detail.a);
    s.occlusion = mix(1.0, texture(_OcclusionMap, vUv).r, _OcclusionStrength);
#endif
    s.coat = _ReflectionGlossiness * _ReflectionGlossiness;
    s.weather = 0.0;
#ifdef SNOW
    settleSnow(s);
#endif
    s.emission = underglow(s.albedo, s.normal);
}
