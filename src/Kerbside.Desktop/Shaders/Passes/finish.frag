#define BROAD
// From the drawn scene to the window: smoothed edges, speed streaks, bloom and a light vignette.
in vec2 vUv;
out vec4 oColor;

uniform sampler2D uPicture;
uniform sampler2D uBloom;
uniform vec4 uSettings; // bloom intensity; length of the streaks

vec3 fetch(vec2 at)
{
    return textureLod(uPicture, at, 0.0).rgb;
}

float luma(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// A pixel of the scene, so many across and up from this one. Unfiltered, it costs the software rasteriser a quarter.
vec3 neighbour(int x, int y)
{
    return texelFetch(uPicture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uPicture, 0) - 1), 0).rgb;
}

// Finds the direction of an edge from the pixel's four neighbours, and averages along it and a little across it.
vec3 smoothEdges()
{
    vec3 centre = neighbour(0, 0);
    vec3 left = neighbour(-1, 0);
    vec3 right = neighbour(1, 0);
    vec3 below = neighbour(0, -1);
    vec3 above = neighbour(0, 1);
    vec2 along = abs(vec2(luma(above) - luma(below), luma(right) - luma(left)));
    float contrast = along.x + along.y;
    vec2 share = (along / (contrast + 0.01) * 0.2 + 0.06) * min(1.0, contrast * 9.0);
    return centre + (left + right - 2.0 * centre) * share.x + (below + above - 2.0 * centre) * share.y;
}

vec3 streak(vec2 fromCentre)
{
    vec2 stride = fromCentre * (dot(fromCentre, fromCentre) * uSettings.y);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 6; i++)
    {
        sum += fetch(vUv - stride * float(i));
    }

    return sum / 6.0;
}

void main()
{
    vec2 fromCentre = vUv - 0.5;
#if defined(STREAKS)
    vec3 color = streak(fromCentre);
#elif defined(SMOOTH_EDGES)
    vec3 color = smoothEdges();
#else
    vec3 color = fetch(vUv);
#endif
#ifdef BLOOM
    vec3 glow = min(textureLod(uBloom, vUv, 0.0).rgb * uSettings.x, 1.0);
    color += glow * (1.0 - color);
#endif
    float corner = dot(fromCentre, fromCentre);
    oColor = vec4(color * (1.0 - 0.7 * corner * corner), 1.0);
}
