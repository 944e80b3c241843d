// From the drawn scene to the window: smoothed edges, speed streaks, bloom and a light vignette.
in vec2 vUv;
out vec4 oColor;

uniform sampler2D uPicture;
uniform sampler2D uBloom;
uniform vec4 uSettings; // size of a texel; bloom intensity; length of the streaks

vec3 fetch(vec2 at)
{
    return textureLod(uPicture, at, 0.0).rgb;
}

float luma(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

// Finds the direction of an edge from the four corners of the pixel, and averages along it.
vec3 smoothEdges()
{
    vec2 texel = uSettings.xy;
    float lowLeft = luma(fetch(vUv + texel * vec2(-0.5, -0.5)));
    float lowRight = luma(fetch(vUv + texel * vec2(0.5, -0.5)));
    float highLeft = luma(fetch(vUv + texel * vec2(-0.5, 0.5)));
    float highRight = luma(fetch(vUv + texel * vec2(0.5, 0.5)));
    vec2 along = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.03), -3.0, 3.0) * texel * (0.22 * min(1.0, (size.x + size.y) * 9.0));
    return (fetch(vUv + along) + fetch(vUv - along)) * 0.5;
}

vec3 streak(vec2 fromCentre)
{
    vec2 stride = fromCentre * (dot(fromCentre, fromCentre) * uSettings.w);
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
    vec3 glow = min(textureLod(uBloom, vUv, 0.0).rgb * uSettings.z, 1.0);
    color += glow * (1.0 - color);
#endif
    float corner = dot(fromCentre, fromCentre);
    oColor = vec4(color * (1.0 - 0.7 * corner * corner), 1.0);
}
