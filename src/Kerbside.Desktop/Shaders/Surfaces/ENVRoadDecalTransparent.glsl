#define MATTE
// Something that lies on the road, under a tiling picture of snow or dust.
uniform sampler2D _Picture;
uniform sampler2D _DECAL; // absent: clear

void surface(inout Surface s)
{
    vec4 picture = texture(_Picture, vUv);
    vec4 cover = texture(_DECAL, vWorld.xz * 0.25) * saturate(s.normal.y * 3.0 - 1.0);
    s.albedo *= toLinear(picture.rgb / max(picture.a, 0.004));
    s.albedo = mix(s.albedo, toLinear(cover.rgb / max(cover.a, 0.004)), cover.a);
    s.alpha *= picture.a;
}
