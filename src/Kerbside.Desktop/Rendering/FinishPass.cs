/*
 * Turns the drawn scene into the final picture. Draw resolves the scene, makes the glow and the
 * blur in small buffers through the shrink shader, and lets the finish shader combine them. The
 * small buffers are kept in fields and replaced by Fit when the scene's proportions change their
 * size. Depth testing and blending are off when Draw returns, so later passes have to turn on what
 * they need.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Takes the drawn scene to the window, through the camera's bloom and blurs.</summary>
internal sealed class FinishPass
{
    // The small pictures have fixed heights, so that glow and blur look the same in any window.
    private const int FirstHeight = 180;
    /// <summary>
    /// The heights halve from level to level: 180, 90 and 45.
    /// </summary>
    private const int Levels = 3;
    private const float BloomGain = 0.75f;
    private const float StreakLength = 0.075f;

    private readonly ScreenShader shrink = new("shrink", "BRIGHT_ONLY");
    private readonly ScreenShader finish = new("finish", "SMOOTH_EDGES", "BLOOM", "STREAKS");
    private readonly FrameBuffer?[] glows = new FrameBuffer?[Levels];
    private readonly FrameBuffer?[] blurs = new FrameBuffer?[2];
    private FrameBuffer? unstretched;

    public void Draw(FrameBuffer scene, Camera camera)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        scene.Resolve();
        bool blooms = camera.Bloom is { Enabled: true, Intensity: > 0f };
        bool blurred = camera.Blur is { Enabled: true, Size: > 0.2f };
        // Blur takes the place of motion streaks when both are wanted.
        bool streaks = camera.MotionBlur.Enabled && !blurred;
        if (blooms)
        {
            BindTexture(Units.SecondPicture, Glow(scene, camera.Bloom.Threshold).Texture);
        }

        // Bound after the glow is made, because Filter uses this same unit for its own input.
        BindTexture(Units.Picture, (blurred ? Blur(scene, camera.Blur.Size) : scene).Texture);
        // The flags follow the order of the options given to finish. Edges are smoothed only for a
        // scene with one sample that is neither blurred nor streaked.
        finish.Use(scene.Samples == 1 && !blurred && !streaks, blooms, streaks)
            .Set("uSettings", new Vector4(camera.Bloom.Intensity * BloomGain, camera.MotionBlur.Strength * StreakLength, 0f, 0f));
        if ((scene.Width, scene.Height) == (Display.Width, Display.Height))
        {
            FrameBuffer.BindWindow();
            finish.Draw();
        }
        else
        {
            FrameBuffer.Fit(ref unstretched, scene.Width, scene.Height).Bind();
            finish.Draw();
            unstretched!.StretchOverWindow();
        }
    }

    /// <summary>
    /// A scene of 1920 by 1080 gives 320 by 180 at level 0 and 80 by 45 at level 2. Multiplying
    /// before dividing keeps the whole-number ratio from being cut to 1.
    /// </summary>
    private static FrameBuffer Small(ref FrameBuffer? buffer, FrameBuffer scene, int level) =>
        FrameBuffer.Fit(ref buffer, (FirstHeight * scene.Width / scene.Height) >> level, FirstHeight >> level);

    private FrameBuffer Glow(FrameBuffer scene, float threshold)
    {
        FrameBuffer from = scene;
        for (int level = 0; level < Levels; level++)
        {
            FrameBuffer to = Small(ref glows[level], scene, level);
            // Only the first step applies the threshold; the later ones shrink what it let
            // through.
            Filter(from, to, reach: level == 0 ? 0.25f : 0.7f, gain: 1f, level == 0 ? threshold : null);
            from = to;
        }

        // On the way back each level adds its wider glow to the one above.
        Gl.Enable(EnableCap.Blend);
        Gl.BlendColor(0f, 0f, 0f, 0.45f);
        // The target keeps 0.45 of what it holds, and the filtered picture is added in full.
        Gl.BlendFunc(GLEnum.One, GLEnum.ConstantAlpha);
        // Level 1 takes in level 2 before level 0 takes in level 1, so the widest glow reaches the
        // top.
        for (int level = Levels - 2; level >= 0; level--)
        {
            Filter(glows[level + 1]!, glows[level]!, reach: 1.5f, gain: 0.85f);
        }

        Gl.Disable(EnableCap.Blend);
        return glows[0]!;
    }

    private FrameBuffer Blur(FrameBuffer scene, float size)
    {
        FrameBuffer first = Small(ref blurs[0], scene, level: 0);
        FrameBuffer second = Small(ref blurs[1], scene, level: 0);
        // A size of 3 gives a spread of 1, and from 4.5 upwards it stays at 1.5.
        float spread = MathF.Min(size / 3f, 1.5f);
        // The two buffers take turns, since a texture cannot be read while it is drawn into. The
        // fourth step ends in second, which is why that one is returned.
        Filter(scene, first, reach: 0.25f, gain: 1f);
        Filter(first, second, reach: 0.5f * spread, gain: 1f);
        Filter(second, first, reach: 1.5f * spread, gain: 1f);
        Filter(first, second, reach: 2.5f * spread, gain: 1f);
        return second;
    }

    /// <param name="reach">How far from a pixel it is sampled, in the target's texels.</param>
    private void Filter(FrameBuffer from, FrameBuffer to, float reach, float gain, float? brightAbove = null)
    {
        to.Bind();
        BindTexture(Units.Picture, from.Texture);
        // Texels become texture coordinates: a reach of 0.25 on a target 320 wide is a step of
        // about 0.0008.
        shrink.Use(brightAbove is not null).Set(
            "uStep", new Vector4(reach / to.Width, reach / to.Height, gain, brightAbove ?? 0f));
        shrink.Draw();
    }
}
