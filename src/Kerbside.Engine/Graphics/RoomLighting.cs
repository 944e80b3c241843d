namespace Kerbside.Engine.Graphics;

/// <summary>
/// While it is enabled the scene is indoors, lit by this ambient light and the room's own lights in place of the sky.
/// </summary>
public sealed class RoomLighting : Component
{
    public Color FromAbove { get; set; } = new(0.55f, 0.57f, 0.62f);

    public Color FromWalls { get; set; } = new(0.45f, 0.46f, 0.5f);

    public Color FromFloor { get; set; } = new(0.3f, 0.3f, 0.32f);

    public float Exposure { get; set; } = 1f;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Lighting.Indoors = true;
        Lighting.AmbientSky = FromAbove;
        Lighting.AmbientHorizon = FromWalls;
        Lighting.AmbientGround = FromFloor;
        Lighting.Exposure = Exposure;
        Lighting.ReflectionIntensity = 1f;
    }

    protected override void OnDisable() => Lighting.Indoors = false;
}
