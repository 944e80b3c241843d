#define BROAD
#define UNLIT
// A tiled, polished floor. The main texture is what a camera below it sees, so each pixel finds its reflection at its own place.
uniform sampler2D _Picture; // absent: clear

const float TileMetres = 2.0;
const float Smear = 0.006;

void surface(inout Surface s)
{
    vec2 tile = fract(vWorld.xz / TileMetres + 0.25);
    float joint = max(band(tile.x, 0.246, 0.254), band(tile.y, 0.246, 0.254)) * vExtra.x;
    s.albedo *= 1.0 - 0.55 * joint;
#ifdef TEXTURED
    vec2 place = vClip.xy / vClip.z * 0.5 + 0.5;
    vec2 step = vec2(Smear * 0.15, Smear);
    vec3 seen = textureLod(_Picture, place - step, 0.0).rgb + textureLod(_Picture, place, 0.0).rgb
        + textureLod(_Picture, place + step, 0.0).rgb;
    float grazing = 1.0 - saturate(s.view.y);
    s.emission = toLinear(seen / 3.0) * (0.1 + 0.4 * grazing * grazing * grazing) * (1.0 - joint);
#endif
}
