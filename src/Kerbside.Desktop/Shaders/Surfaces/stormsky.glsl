#define BROAD
// A whole sky on one flat quad: a ceiling of cloud that spirals into the tornado.
#define UNLIT
uniform vec4 _CamPos;
uniform vec4 _CamRight;
uniform vec4 _CamUp;
uniform vec4 _CamForward;
uniform vec4 _TornadoPos;
uniform float _AspectRatio;
uniform float _FieldOfView;

const float CeilingHeight = 290.0;

float billows(vec2 p)
{
    return 0.55 * noise4(p).x + 0.3 * noise4(p * 2.3).y + 0.15 * noise4(p * 5.1).z;
}

void surface(inout Surface s)
{
    vec2 screen = vec2(vUv.x - 0.5, 0.5 - vUv.y) * _FieldOfView;
    vec3 sight = normalize(_CamForward.xyz + _CamRight.xyz * screen.x * _AspectRatio + _CamUp.xyz * screen.y);
    vec2 offset = _CamPos.xz + sight.xz * (CeilingHeight - _CamPos.y) / max(sight.y, 0.02) - _TornadoPos.xz;

    float metres = length(offset);
    float twist = 900.0 / (metres + 160.0) - uTime * 0.06;
    vec2 swirled = mat2(cos(twist), sin(twist), -sin(twist), cos(twist)) * offset / 190.0;
    float cloud = billows(swirled);
    float rim = saturate(0.5 + 4.0 * (cloud - billows(swirled + 0.12)));

    vec3 color = mix(vec3(0.012, 0.017, 0.028), vec3(0.10, 0.125, 0.16), smoothstep(0.3, 0.75, cloud)) * (0.6 + 0.8 * rim);
    color *= 0.45 + 0.9 * smoothstep(60.0, 900.0, metres);
    s.albedo = mix(skyColor(sight), color, smoothstep(0.02, 0.26, sight.y + 0.12 * (0.5 - cloud) * saturate(sight.y * 12.0)));
}
