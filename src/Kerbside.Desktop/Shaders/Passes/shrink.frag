#define BROAD
// Averages four filtered fetches around the pixel: one step down, or back up, a chain of ever smaller pictures.
in vec2 vUv;
out vec4 oColor;

uniform sampler2D uPicture;
uniform vec4 uStep; // offset of the fetches; gain; bloom threshold

vec3 fetch(vec2 offset)
{
    vec4 seen = textureLod(uPicture, vUv + offset, 0.0);
#ifdef BRIGHT_ONLY
    float peak = max(seen.r, max(seen.g, seen.b));
    return seen.rgb * seen.rgb * (sqrt(seen.a) + max(peak - uStep.w, 0.0));
#else
    return seen.rgb;
#endif
}

void main()
{
    vec2 across = vec2(uStep.x, -uStep.y);
    oColor = vec4((fetch(uStep.xy) + fetch(-uStep.xy) + fetch(across) + fetch(-across)) * (0.25 * uStep.z), 1.0);
}
