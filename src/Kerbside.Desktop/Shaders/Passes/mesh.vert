#include "Common/frame.glsl"
#include "Common/placement.glsl"

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aExtra;

uniform vec4 uTint;

out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec4 vExtra;
#ifdef LOCAL_SPACE
out vec3 vLocal;
out vec3 vLocalNormal;
#endif

void main()
{
    mat4 model = placement();
    vWorld = (model * vec4(aPosition, 1.0)).xyz;

    // Dividing by the squared scales keeps normals right on stretched objects.
    mat3 axes = mat3(model);
    vNormal = axes * (aNormal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])));
#ifdef SWAYS
    vec2 gust = abs(fract(uTime * vec2(0.23, 0.31) + vWorld.zx * 0.07 + vWorld.y * 0.05) - 0.5) * 2.0;
    vWorld.xz += (gust * gust * (3.0 - 2.0 * gust) - 0.5) * (0.14 * aExtra.x);
#endif
#ifdef LOCAL_SPACE
    vLocal = aPosition;
    vLocalNormal = aNormal;
#endif
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.rgb, aColor.a) * uTint;
    vExtra = aExtra;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
}
