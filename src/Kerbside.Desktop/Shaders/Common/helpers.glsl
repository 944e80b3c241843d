uniform sampler2D uNoise;

// Settled snow, on the ground and on cars alike.
const vec3 SnowWhite = vec3(0.82, 0.86, 0.93);

// The whole game treats display values as the square root of light, which is close enough and nearly free.
vec3 toLinear(vec3 display)
{
    return display * display;
}

float saturate(float x)
{
    return clamp(x, 0.0, 1.0);
}

float brightest(vec3 color)
{
    return max(color.r, max(color.g, color.b));
}

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

// Four unrelated smooth noises from 0 to 1, with about one feature per unit. They repeat every 32 units.
vec4 noise4(vec2 p)
{
    return texture(uNoise, p * (1.0 / 32.0));
}

// Soft blotches about a metre or two across, without a texture fetch.
float blotches(vec2 p)
{
    vec2 bend = abs(fract(p.yx * vec2(0.131, 0.097)) - 0.5);
    vec2 wave = abs(fract(p * vec2(0.21, 0.17) + bend * bend * 3.1 + p.yx * 0.043) - 0.5) * 2.0;
    wave = wave * wave * (3.0 - 2.0 * wave);
    return (wave.x + wave.y) * 0.5;
}

// 1 where x lies between low and high, with edges one pixel wide.
float band(float x, float low, float high)
{
    float pixel = max(fwidth(x), 1e-5);
    return saturate((min(x + 0.5 * pixel, high) - max(x - 0.5 * pixel, low)) / pixel);
}

// The clear sky in a direction. Far things fade into it, so they dissolve without an outline.
vec3 skyColor(vec3 direction)
{
    float up = max(direction.y, 0.0);
    vec3 color = mix(uHorizon, uZenith, up * (1.0 + uHorizonHeight) / (up + uHorizonHeight));
    float falloff = 1.0 + uGlowTightness * (1.0 - dot(direction, uGlowDirection));
    return color + uGlow * ((1.0 - 0.6 * up) / (falloff * falloff));
}

// Light to display values through a filmic curve. Alpha keeps what the screen cannot show, for the bloom.
vec4 develop(vec3 light)
{
    vec3 x = max(light * uExposure, 0.0);
    vec3 toned = x * (2.0 * x + 0.45) / (x * (2.0 * x + 0.55) + 0.6);
    return vec4(sqrt(toned), saturate((brightest(x) - 1.3) * 0.2));
}

// The light that develop turned into these display values, for a finished picture that is shown again. The brightest
// whites come back a little dimmer, since the curve never quite reaches 1.
vec3 undevelop(vec3 display)
{
    vec3 t = min(display * display, vec3(0.98));
    vec3 a = 2.0 - 2.0 * t;
    vec3 b = 0.45 - 0.55 * t;
    return (sqrt(b * b + 2.4 * a * t) - b) / (2.0 * a * max(uExposure, 1e-3));
}
