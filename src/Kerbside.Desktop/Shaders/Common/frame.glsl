// What one camera's picture shares. The order is that of FrameUniforms.cs. Colours are linear light.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    vec3 uCameraPos;      float uTime;
    vec3 uSunDirection;   float uNight;
    vec3 uSunLight;       float uShadowStrength;
    vec3 uAmbientSky;     float uWet;
    vec3 uAmbientHorizon; float uSnow;
    vec3 uAmbientGround;  float uExposure;
    vec3 uZenith;         float uHorizonHeight;
    vec3 uHorizon;        float uHaze;
    vec3 uGlow;           float uGlowTightness;
    vec3 uGlowDirection;  float uInverseFar;
    vec3 uMirrorTint;     float uLampBase;
    vec4 uStillShadowX;   // see ShadowProjection.cs
    vec4 uStillShadowZ;
    vec4 uMovingShadowX;
    vec4 uMovingShadowZ;
    vec4 uShadowDepth;    // scale and offset from height to depth: still, then moving
    vec4 uShadowTexel;    // metres per texel: still, then moving
    vec4 uLampArea;       // scale and offset from world xz to the lamp map
};
