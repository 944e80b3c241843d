#include "Common/frame.glsl"
#include "Common/helpers.glsl"

in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec4 vExtra;
in vec3 vClip;

out vec4 oColor;

// What a surface shader describes. It arrives filled in as a matt surface of the vertex colour.
struct Surface
{
    vec3 albedo;
    float alpha;
    vec3 normal;
    vec3 view;       // towards the eye
    float distance;  // from the eye, in metres
    float gloss;
    float metallic;
    float coat;      // a clear mirror on top: lacquer, window glass, water
    float occlusion;
    float weather;   // how much rain and snow settle here
    float cleared;   // how much of the snow is swept away
    vec3 emission;
};

#include "surface"
#include "Common/shadows.glsl"
#include "Common/lighting.glsl"

float hazeAt(float distance)
{
    float depth = distance * uHaze * (distance / (distance + 40.0));
    float clear = 1.0 / (1.0 + depth + 0.6 * depth * depth);
    return 1.0 - clear * saturate(4.0 - 4.0 * distance * uInverseFar);
}

void main()
{
    vec3 toEye = uCameraPos - vWorld;
    float distance = length(toEye);
    vec3 normal = normalize(vNormal);
#ifndef TRANSLUCENT
    normal = gl_FrontFacing ? normal : -normal;
#endif
    Surface s = Surface(vColor.rgb, vColor.a, normal, toEye / distance, distance, 0.0, 0.0, 0.0, 1.0, 1.0, 0.0, vec3(0.0));
    surface(s);
#ifdef CUTOUT
    if (s.alpha < 0.5)
    {
        discard;
    }
#endif
#if !defined(BLENDED) && !defined(ADDITIVE)
    s.alpha = 1.0;
#endif

#ifdef UNLIT
    vec4 lit = vec4((s.albedo + s.emission) * s.alpha, s.alpha);
#else
    vec4 lit = shade(s);
#endif

    float haze = hazeAt(distance);
#if defined(ADDITIVE)
    oColor = develop(lit.rgb / max(lit.a, 1e-3)) * (lit.a * (1.0 - haze));
#elif defined(BLENDED)
    oColor = vec4(develop(mix(lit.rgb / max(lit.a, 1e-3), skyColor(-s.view), haze)).rgb, 1.0) * lit.a;
#else
    oColor = develop(mix(lit.rgb, skyColor(-s.view), haze));
#endif
}
