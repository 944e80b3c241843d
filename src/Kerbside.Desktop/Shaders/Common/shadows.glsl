uniform sampler2DShadow uStillShadows;
uniform sampler2DShadow uMovingShadows;

// A 3x3 tent from four filtered fetches, which leaves no trace of the texel grid on an edge.
float tent(sampler2DShadow map, vec3 at, float texels)
{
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

// The maps hold heights, so level ground needs no bias, and a slope needs exactly the filter's reach along its normal.
vec3 shadowPlace(vec3 normal, float reach, vec4 toX, vec4 toZ, vec2 toDepth)
{
    vec4 lifted = vec4(vWorld + normal * (reach * length(normal.xz) + 0.02), 1.0);
    return vec3(dot(lifted, toX), dot(lifted, toZ), lifted.y * toDepth.x + toDepth.y);
}

float fadeAtRim(float lit, vec3 at)
{
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(lit, saturate(max(fromCentre.x, fromCentre.y) * 16.0 - 6.9));
}

float sunlight(vec3 normal)
{
    vec3 still = shadowPlace(normal, 1.9 * uShadowTexel.y, uStillShadowX, uStillShadowZ, uShadowDepth.xy);
    vec3 moving = shadowPlace(normal, 1.9 * uShadowTexel.w, uMovingShadowX, uMovingShadowZ, uShadowDepth.zw);
    float lit = fadeAtRim(tent(uStillShadows, still, uShadowTexel.x), still);
#ifdef LEAN
    lit *= fadeAtRim(texture(uMovingShadows, moving), moving);
#else
    lit *= fadeAtRim(tent(uMovingShadows, moving, uShadowTexel.z), moving);
#endif
    return lit * lit * (3.0 - 2.0 * lit);
}
