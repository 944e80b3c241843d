#include "Common/placement.glsl"

uniform mat4 uToShadow;

void main()
{
    gl_Position = uToShadow * (placement() * vec4(aPosition, 1.0));
}
