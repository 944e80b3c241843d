/*
 * Turns a `SkyPicture` and a viewpoint into shader values and draws the sky over the whole view.
 * It runs after the solid meshes, so the depth test set in `SceneDrawer.Begin` keeps it behind
 * them.
 */
using Kerbside.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Kerbside.Desktop.Rendering;

/// <summary>Paints the sky wherever nothing solid was drawn.</summary>
internal sealed class SkyPass
{
    private const float CloudScale = 0.2f;

    // Blending away after rain, low cloud takes many minutes to reach nothing, and is long unseen before then.
    private const float UnseenLowCloud = 0.002f;

    private readonly ScreenShader shader = new("sky", "NIGHT", "LOW_CLOUD");

    public void Draw(SkyPicture sky, in Viewpoint view)
    {
        // Chooses the shader variant: stars or a moon call for the night one, and only a
        // noticeable low cloud for the other.
        ShaderProgram program = shader.Use(sky.StarBrightness > 0f || sky.MoonColor.G > 0f, sky.LowCloudCover > UnseenLowCloud);
        Vector3 across = view.Right * view.HalfSize.X;
        Vector3 up = view.Up * (view.UpsideDown ? -view.HalfSize.Y : view.HalfSize.Y);
        // A pixel's ray is this corner plus shares of the two spans below; half of each gives
        // `Forward`.
        program.Set("uCornerRay", new Vector4(view.Forward - across - up, 0f));
        program.Set("uAcrossView", new Vector4(across * 2f, 0f));
        program.Set("uUpView", new Vector4(up * 2f, 0f));
        program.Set("uSun", new Vector4(Linear.Of(sky.SunColor), Radius(sky.SunSize)));
        program.Set("uMoon", new Vector4(Linear.Of(sky.MoonColor), Radius(sky.MoonSize)));
        program.Set("uMoonPlace", new Vector4(sky.MoonDirection, sky.MoonContrast));
        program.Set("uHalo", new Vector4(Radius(sky.HaloSize), sky.HaloBrightness, sky.SunSharpness, 0f));
        program.Set("uStars", new Vector4(
            MathF.Max(sky.StarSize, 0.01f), sky.StarBrightness, MathF.Cos(sky.StarTurn), MathF.Sin(sky.StarTurn)));
        program.Set("uCloudLight", new Vector4(Linear.Of(sky.CloudLight), sky.CloudOpacity));
        program.Set("uCloudShade", new Vector4(Linear.Of(sky.CloudShade), sky.CloudScattering));
        // The second value falls from 0.85 to 0.05 as coverage rises from 0 to 1.
        program.Set("uCloudShape", new Vector4(
            CloudScale / MathF.Max(sky.CloudSize, 0.01f),
            float.Lerp(0.85f, 0.05f, sky.CloudCoverage),
            float.Lerp(2f, 18f, sky.CloudSharpness),
            0f));
        program.Set("uLowCloud", new Vector4(Linear.Of(sky.LowCloud), sky.LowCloudCover));
        Gl.Disable(EnableCap.Blend);
        // The sky leaves no depth, so later passes are tested against solid things alone.
        Gl.DepthMask(false);
        shader.Draw();
    }

    /// <summary>
    /// The floor keeps a size of zero from reaching the shader as a zero radius.
    /// </summary>
    private static float Radius(float degrees) => float.DegreesToRadians(MathF.Max(degrees, 0.01f));
}
