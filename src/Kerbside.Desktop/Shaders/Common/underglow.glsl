// A car's underglow on what is close above the ground around it. The values are set only while one is lit.
uniform vec4 _Underglow = vec4(0.0);      // the colour, its strength in alpha
uniform vec4 _UnderglowPlace = vec4(0.0); // the ground below the middle of the car, and how far beyond the body it reaches
uniform vec4 _UnderglowAxis = vec4(0.0);  // the car's heading over the ground, then half its length and half its width

const float UnderglowHeight = 0.9; // metres above the ground at which it has faded away

// Light from below: full on what faces down, some on what faces out, none on what faces up. Only while an underglow is lit,
// in a variant of its own, since the software rasteriser would run a branch round it on every other pixel too.
vec3 underglow(vec3 albedo, vec3 normal)
{
#ifndef UNDERGLOW
    return vec3(0.0);
#else
    vec2 offset = vWorld.xz - _UnderglowPlace.xz;
    vec2 local = vec2(dot(offset, vec2(_UnderglowAxis.y, -_UnderglowAxis.x)), dot(offset, _UnderglowAxis.xy));
    float near = saturate(1.0 - length(max(abs(local) - _UnderglowAxis.wz, 0.0)) / _UnderglowPlace.w);
    float low = saturate(1.0 - (vWorld.y - _UnderglowPlace.y) / UnderglowHeight);
    float facing = saturate(0.45 - 0.55 * normal.y);
    return albedo * _Underglow.rgb * (_Underglow.a * near * near * low * facing);
#endif
}
