#define MATTE
#define TRANSLUCENT
// Solid crowns and hedges, dappled so that they read as many leaves.

void surface(inout Surface s)
{
    float dapple = noise4(vWorld.xz * 2.1 + vWorld.y * vec2(1.7, -2.3)).x;
    s.albedo *= 0.74 + 0.5 * smoothstep(0.3, 0.7, dapple);
    s.weather = 0.3 + 0.6 * step(uWet, uSnow);
}
