#define BROAD
#include "Common/frame.glsl"
#include "Common/helpers.glsl"

in vec2 vUv;
out vec4 oColor;

uniform sampler2D uClouds;
uniform vec4 uCornerRay;   // through the bottom left corner
uniform vec4 uAcrossView;
uniform vec4 uUpView;
uniform vec4 uSun;         // colour; radius in radians
uniform vec4 uMoon;        // colour; radius in radians
uniform vec4 uMoonPlace;   // direction; contrast
uniform vec4 uHalo;        // radius in radians; brightness; the sun's sharpness
uniform vec4 uStars;       // size; brightness; cosine and sine of their turn
uniform vec4 uCloudLight;  // colour; opacity
uniform vec4 uCloudShade;  // colour; scattering
uniform vec4 uCloudShape;  // scale; threshold; sharpness
uniform vec4 uLowCloud;    // colour; cover

vec3 sun(vec3 ray)
{
    float apart = length(ray - uGlowDirection) / uSun.w;
    float disc = saturate((1.0 - apart) * (1.0 + 12.0 * uHalo.z));
    return uSun.rgb * (disc * 9.0 + 1.2 / (1.0 + apart * apart * 0.7));
}

#ifdef NIGHT
vec3 moon(vec3 ray)
{
    vec3 offset = ray - uMoonPlace.xyz;
    float apart = length(offset);
    float disc = saturate((1.0 - apart / uMoon.w) * 14.0);
    float seas = textureLod(uNoise, (offset.xy + offset.zy) / uMoon.w * 0.04, 0.0).r;
    float halo = apart / uHalo.x;
    return uMoon.rgb * (disc * (1.0 - uMoonPlace.w * seas) + uHalo.y / (1.0 + halo * halo * 4.0));
}

vec3 stars(vec3 ray)
{
    vec3 turned = vec3(ray.x * uStars.z - ray.z * uStars.w, ray.y, ray.x * uStars.w + ray.z * uStars.z);
    vec2 chart = turned.xz / (1.0 + abs(turned.y)) * 46.0;
    vec2 cell = floor(chart);
    float luck = hash(cell);
    vec2 place = 0.2 + 0.6 * fract(luck * vec2(37.7, 91.3));
    float point = saturate(1.0 - length(chart - cell - place) / (0.075 * uStars.x));
    float twinkle = 0.6 + 0.8 * abs(fract(luck * 53.0 + uTime * 0.3) - 0.5);
    vec3 color = mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.9, 0.75), fract(luck * 17.0));
    return color * (point * point * luck * luck * luck * twinkle * uStars.y * saturate(ray.y * 5.0));
}
#endif

// A sheet of cloud, bent down to the horizon. Where it thins towards the sun it is lit; elsewhere it is in its own shade.
vec4 clouds(vec3 ray)
{
    vec2 place = ray.xz / (max(ray.y, 0.0) + 0.22) * uCloudShape.x + uTime * vec2(0.0011, 0.0005);
    float here = textureLod(uClouds, place, 0.0).r;
    float sunward = textureLod(uClouds, place + (uGlowDirection.xz * 0.05 - ray.xz * 0.07) * uCloudShape.x, 0.0).g;
    float depth = here - uCloudShape.y;
    float cover = smoothstep(0.0, 1.0, depth * uCloudShape.z);
    float lit = saturate(0.72 + (here - sunward) * 3.2 - min(depth, 0.3) * 1.1);
    float lining = uCloudShade.w * saturate(1.0 - depth * 4.0) / (1.0 + 14.0 * (1.0 - dot(ray, uGlowDirection)));
    vec3 color = mix(uCloudShade.rgb, uCloudLight.rgb, lit) + uGlow * lining;
    return vec4(color, cover * uCloudLight.w * saturate(ray.y * 7.0 - 0.1));
}

#ifdef LOW_CLOUD
// Ragged cloud under the sheet in rain. Being lower, it sweeps past faster and crowds together sooner towards the horizon,
// where the air pales it.
vec4 lowCloud(vec3 ray)
{
    float up = max(ray.y, 0.0);
    vec2 place = ray.xz / (up + 0.1) * (uCloudShape.x * 0.55) + uTime * vec2(0.0042, 0.0019);
    float rag = textureLod(uClouds, place, 0.0).b + 0.12 * (1.0 - up) + 0.2 * uLowCloud.w;
    float thick = smoothstep(0.7, 0.8, rag);
    float far = 1.0 - up;
    vec3 color = mix(uLowCloud.rgb * (1.3 - 0.3 * thick), uHorizon, far * far * far * 0.75);
    return vec4(color, thick * uLowCloud.w * saturate(ray.y * 6.0));
}
#endif

void main()
{
    vec3 ray = normalize(uCornerRay.xyz + uAcrossView.xyz * vUv.x + uUpView.xyz * vUv.y);
    vec3 bodies = sun(ray);
#ifdef NIGHT
    bodies += moon(ray) + stars(ray);
#endif
    vec4 cloud = clouds(ray);
    vec3 light = mix(skyColor(ray) + bodies * saturate(ray.y * 40.0) * (1.0 - cloud.a), cloud.rgb, cloud.a);
#ifdef LOW_CLOUD
    vec4 low = lowCloud(ray);
    light = mix(light, low.rgb, low.a);
#endif

    // Half a level of noise hides the bands of a smooth gradient.
    oColor = develop(light) + vec4(vec3(hash(gl_FragCoord.xy) - 0.5) / 255.0, 0.0);
}
