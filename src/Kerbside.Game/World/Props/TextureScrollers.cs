namespace Kerbside.Game.World;

/// <summary>Slides the picture on its own mesh, like a conveyor belt or a waterfall.</summary>
public sealed class Animationtexture : Component
{
    /// <summary>Whole pictures a second.</summary>
    public Vector2 Animationspeed = new(-0.5f, 0f);
    public Vector2 uvOffset;

    private Material? mat;

    protected override void OnStart() => mat = Get<MeshView>()?.PrivateMaterial;

    protected override void OnLateFrame()
    {
        uvOffset += Animationspeed * Clock.Delta;
        mat?.MainTextureOffset = uvOffset;
    }
}

/// <summary>Lets the picture of a shared material creep along, like lava.</summary>
public sealed class LavOffsetAnimation : Component
{
    private const float Seconds = 4000f;

    public Material? LavMaterial;
    public Vector2 OffsetEndValue;

    private Tween? tween_lav;

    protected override void OnEnable()
    {
        if (LavMaterial is { } material)
        {
            material.MainTextureOffset = Vector2.Zero;
            tween_lav = Tween.Run(this, Seconds, share => material.MainTextureOffset = OffsetEndValue * share).Looping();
        }
    }

    protected override void OnDisable() => tween_lav?.Stop();
}
