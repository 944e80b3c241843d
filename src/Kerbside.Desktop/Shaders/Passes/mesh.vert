#include "Common/frame.glsl"
#include "Common/placement.glsl"

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;

uniform vec4 uTint;
uniform float uTwoSided;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vExtra;
out vec3 vClip; // x, y and w
out vec3 vStillShadow;
out vec3 vMovingShadow;

// The maps hold heights, so level ground needs no bias, and a slope needs exactly the filter's reach along its normal.
vec3 shadowPlace(vec3 normal, float texelMetres, vec4 toX, vec4 toZ, vec2 toDepth)
{
    vec4 lifted = vec4(vWorld + normal * (1.9 * texelMetres * length(normal.xz) + 0.02), 1.0);
    return vec3(dot(lifted, toX), dot(lifted, toZ), lifted.y * toDepth.x + toDepth.y);
}

void main()
{
    mat4 model = placement();
    vWorld = (model * vec4(aPosition, 1.0)).xyz;

    // Dividing by the squared scales keeps normals right on stretched objects.
    mat3 axes = mat3(model);
    vNormal = axes * (aNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.rgb, aColor.a) * uTint;
    vExtra = aExtra;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
    vClip = gl_Position.xyw;

    vec3 seenSide = normalize(vNormal) * (dot(vNormal, uCameraPos - vWorld) * uTwoSided < 0.0 ? -1.0 : 1.0);
    vStillShadow = shadowPlace(seenSide, uShadowTexel.x, uStillShadowX, uStillShadowZ, uShadowDepth.xy);
    vMovingShadow = shadowPlace(seenSide, uShadowTexel.y, uMovingShadowX, uMovingShadowZ, uShadowDepth.zw);
}
