/*
 * Packs the frame's light, air and camera into vectors, with a scalar riding in the spare w of
 * most colours and directions. SetLighting copies the static Lighting state and passes the sky to
 * SetAir; SetViewpoint adds the camera. SetLighting has to run first, because SetAir writes
 * GlowDirectionAndInverseFar whole with a w of 0, and SetViewpoint then fills in only that w. The
 * shadow vectors and LampArea are not touched by these methods.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>The uniform block of <c>Common/frame.glsl</c>, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    // The scene's fog is a light veil on top of the sky's haze; at its full density it would hide the next street.
    private const float FogShare = 0.06f;
    private const float FogTint = 0.12f;

    public Matrix4x4 ViewProjection;
    public Vector4 CameraAndTime;
    public Vector4 SunDirectionAndNight;
    public Vector4 SunLightAndShadow;
    public Vector4 AmbientSkyAndWet;
    public Vector4 AmbientHorizonAndSnow;
    public Vector4 AmbientGroundAndExposure;
    public Vector4 ZenithAndHorizonHeight;
    public Vector4 HorizonAndHaze;
    public Vector4 GlowAndTightness;
    public Vector4 GlowDirectionAndInverseFar;
    public Vector4 MirrorTintAndLampBase;
    public Vector4 StillShadowX;
    public Vector4 StillShadowZ;
    public Vector4 MovingShadowX;
    public Vector4 MovingShadowZ;
    public Vector4 ShadowDepth;
    public Vector4 ShadowTexel;
    public Vector4 LampArea;

    public void SetLighting(Light? sun)
    {
        // Indoors this factor is 0, which takes wetness and snow out of the picture whatever
        // Lighting says.
        float outdoors = Lighting.Indoors ? 0f : 1f;
        Vector3 mirrorTint = Linear.Of(Lighting.Reflection?.Tint ?? Color.White) * Lighting.ReflectionIntensity;
        // Forward is the way the light travels, so it is negated to point towards the sun. Without
        // a sun the direction is still a unit vector, and the zero light below makes it harmless.
        SunDirectionAndNight = new Vector4(sun is null ? Vector3.UnitY : -sun.Owner.Forward, Lighting.Night);
        SunLightAndShadow = sun is null ? Vector4.Zero : new Vector4(Linear.Of(sun), sun.ShadowStrength);
        AmbientSkyAndWet = new Vector4(Linear.Of(Lighting.AmbientSky), Lighting.Wetness * outdoors);
        AmbientHorizonAndSnow = new Vector4(Linear.Of(Lighting.AmbientHorizon), Lighting.Snow * outdoors);
        AmbientGroundAndExposure = new Vector4(Linear.Of(Lighting.AmbientGround), Lighting.Exposure);
        // The w is carried over because LampMap.Publish writes the lamp base there.
        MirrorTintAndLampBase = new Vector4(mirrorTint, MirrorTintAndLampBase.W);
        SetAir(Lighting.Sky);
    }

    public void SetViewpoint(in Viewpoint view)
    {
        ViewProjection = view.ToClip;
        CameraAndTime = new Vector4(view.Position, Clock.Time);
        GlowDirectionAndInverseFar.W = 1f / view.Far;
    }

    private void SetAir(SkyPicture? sky)
    {
        Vector3 horizon = Linear.Of(sky?.Horizon ?? Lighting.AmbientHorizon);
        float haze = sky?.Haze ?? 0f;
        if (Lighting.Fog)
        {
            // The fog colour is scaled by the horizon's green, so that it dims along with the sky
            // instead of shining at night.
            horizon = Vector3.Lerp(horizon, Linear.Of(Lighting.FogColor) * horizon.Y, FogTint);
            haze += Lighting.FogDensity * FogShare;
        }

        ZenithAndHorizonHeight =
            new Vector4(Linear.Of(sky?.Zenith ?? Lighting.AmbientSky), MathF.Max(sky?.HorizonHeight ?? 1f, 0.01f));
        HorizonAndHaze = new Vector4(horizon, haze);
        // A focus of 0 gives a tightness of 0.5, 0.5 gives 6.25 and 1 gives 12.
        GlowAndTightness = sky is null ? Vector4.Zero : new Vector4(Linear.Of(sky.Glow), float.Lerp(0.5f, 12f, sky.GlowFocus));
        GlowDirectionAndInverseFar = new Vector4(sky?.SunDirection ?? Vector3.UnitY, 0f);
    }
}
