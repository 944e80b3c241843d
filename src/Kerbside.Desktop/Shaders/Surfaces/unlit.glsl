#define UNLIT
uniform sampler2D _Picture;
uniform vec4 _PictureOffset = vec4(0.0);
uniform float _Intensity = 1.0;
uniform vec4 _TintColor = vec4(1.0);

void surface(inout Surface s)
{
    s.albedo *= _TintColor.rgb * _Intensity;
    s.alpha *= _TintColor.a;
#ifdef TEXTURED
    vec4 picture = texture(_Picture, vUv + _PictureOffset.xy);
    s.albedo *= toLinear(picture.rgb / max(picture.a, 0.004));
    s.alpha *= picture.a;
#endif
}
