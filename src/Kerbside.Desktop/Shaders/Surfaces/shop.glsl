#define BROAD
#define MATTE
// A shop window with a room behind it. The coordinates are metres from its bottom left corner; the extras are its width and
// height, the strip of the texture that is its back wall, and a number of its own. The vertex colour is the joinery.
#include "Common/patterns.glsl"

uniform sampler2D _Picture;
uniform vec4 _EmissionColor = vec4(0.0);

const float RoomDepth = 2.6;
const float Strips = 8.0;

void surface(inout Surface s)
{
    vec2 pixel = fwidth(vUv) + 1e-4;
    vec2 size = vExtra.xy;
    vec2 slope = vec2(dot(s.view, vec3(-s.normal.z, 0.0, s.normal.x)), s.view.y) / -max(dot(s.view, s.normal), 0.3);
    vec2 back = vUv + slope * RoomDepth * vec2(0.6, 1.0);
    float row = (floor(vExtra.z + 0.5) + clamp(1.0 - back.y / size.y, 0.03, 0.97)) / Strips;
    vec3 room = toLinear(texture(_Picture, vec2(back.x / (2.0 * size.y) + vExtra.w, row)).rgb);
    room = back.y < 0.0 ? vec3(0.3, 0.21, 0.13) : back.y > size.y ? vec3(0.9, 0.85, 0.72) : room;

    vec2 light = vec2(size.x / max(floor(size.x / 2.2), 1.0), size.y);
    float pane = panes(vUv / light, vec2(0.025, 0.14), vec2(0.975, 0.97), pixel / light) * step(0.0, vUv.y);
    pane *= 1.0 - within(vUv.y - 2.5, 0.035, pixel.y);
    s.albedo = mix(s.albedo, room * 0.1, pane);
    s.coat = 0.55 * pane;
    s.emission = room * pane * (vec3(0.24, 0.21, 0.17) + _EmissionColor.rgb * vec3(0.55, 0.4, 0.22));
}
