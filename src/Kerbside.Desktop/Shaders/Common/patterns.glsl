// Patterns that are averaged over a pixel, so that they fade to their mean in the distance instead of flickering.

// 1 where x lies within reach of 0.
float within(float x, float reach, float pixel)
{
    return saturate((min(x + 0.5 * pixel, reach) - max(x - 0.5 * pixel, -reach)) / pixel);
}

// 1 in the first share of every unit of x, on two axes at once.
vec2 pulses(vec2 x, vec2 share, vec2 pixel)
{
    vec2 low = fract(x) - 0.5 * pixel;
    vec2 high = low + pixel;
    return ((floor(high) - floor(low)) * share + min(fract(high), share) - min(fract(low), share)) / pixel;
}

// 1 inside a rectangle that repeats in every unit square.
float panes(vec2 p, vec2 low, vec2 high, vec2 pixel)
{
    vec2 inside = pulses(p - low, high - low, pixel);
    return inside.x * inside.y;
}

// The light of a room at night, from a number between 0 and 1 that is its own. Most rooms are dark.
vec3 roomLight(float room, float litShare)
{
    float mood = fract(room * 17.0);
    vec3 color = mood < 0.78 ? mix(vec3(1.0, 0.5, 0.17), vec3(1.0, 0.76, 0.42), mood) : vec3(0.5, 0.72, 1.0);
    return color * (step(room, litShare) * (0.35 + 0.75 * fract(room * 53.0)));
}
