in vec3 vStillShadow;
in vec3 vMovingShadow;

uniform sampler2DShadow uStillShadows;
uniform sampler2DShadow uMovingShadows;

// A 3x3 tent from four filtered fetches, which leaves no trace of the texel grid on an edge.
float tent(sampler2DShadow map, vec3 at)
{
    float texels = float(textureSize(map, 0).x);
    vec2 scaled = at.xy * texels + 0.5;
    vec2 corner = floor(scaled);
    vec2 f = scaled - corner;
    vec2 before = 3.0 - 2.0 * f;
    vec2 after = 1.0 + 2.0 * f;
    vec2 low = (corner - 1.5 + (2.0 - f) / before) / texels;
    vec2 high = (corner + 0.5 + f / after) / texels;
    float lower = before.x * texture(map, vec3(low, at.z)) + after.x * texture(map, vec3(high.x, low.y, at.z));
    float upper = before.x * texture(map, vec3(low.x, high.y, at.z)) + after.x * texture(map, vec3(high, at.z));
    return (before.y * lower + after.y * upper) * (1.0 / 16.0);
}

float fadeAtRim(float lit, vec3 at)
{
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 16.0 - 6.9));
}

// Where the processor draws, only the scenery's shadows on the ground get the wide filter, and nothing that moves shades
// the walls of houses.
float sunlight()
{
#if !defined(LEAN)
    float still = tent(uStillShadows, vStillShadow);
    float moving = tent(uMovingShadows, vMovingShadow);
#elif defined(WALL)
    vec3 aside = vec3(0.4, 0.4, 0.0) / float(textureSize(uStillShadows, 0).x);
    float still = 0.5 * (texture(uStillShadows, vStillShadow - aside) + texture(uStillShadows, vStillShadow + aside));
    float moving = 1.0;
#elif defined(BROAD)
    float still = tent(uStillShadows, vStillShadow);
    float moving = texture(uMovingShadows, vMovingShadow);
#else
    float still = texture(uStillShadows, vStillShadow);
    float moving = texture(uMovingShadows, vMovingShadow);
#endif
    float lit = fadeAtRim(still, vStillShadow) * fadeAtRim(moving, vMovingShadow);
    return lit * lit * (3.0 - 2.0 * lit);
}
