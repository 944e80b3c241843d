// Premultiplied display colours: particles, flares, lines, projections and the interface.
in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

uniform sampler2D uPicture;
uniform vec4 uClip;     // left, bottom, right, top
uniform vec4 uSoftness; // pixels over which the clip's edges fade
uniform sampler2D uScene;
uniform vec4 uSource;   // where the light that causes a lens flare is in the scene

void main()
{
    oColor = texture(uPicture, vUv) * vColor;
#ifdef SOFT_CLIP
    vec2 inside = clamp(min(gl_FragCoord.xy - uClip.xy, uClip.zw - gl_FragCoord.xy) / uSoftness.xy, 0.0, 1.0);
    oColor *= inside.x * inside.y;
#endif
#ifdef LENS
    oColor *= textureLod(uScene, uSource.xy, 0.0).a;
#endif
}
