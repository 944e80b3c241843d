#define MATTE
// A round lens of a traffic light. The extras are the signal that it stands for, and 0 or 1 for the axis that it rules.
uniform vec4 _Showing = vec4(0.0);

void surface(inout Surface s)
{
    float lit = step(abs(mix(_Showing.x, _Showing.y, vExtra.y) - vExtra.x), 0.5);
    float lens = saturate((0.44 - length(vUv - 0.5)) * 14.0);
    s.emission = s.albedo * lens * lit * 5.0;
    s.albedo *= 0.05 * lens;
}
