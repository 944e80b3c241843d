namespace Kerbside.Game.World;

/// <summary>Passes a club's colours round its floor tiles and its lights, one step on every beat.</summary>
public sealed class LightShow : Component
{
    /// <summary>The share of its brightness that a flash has lost by the next beat.</summary>
    private const float Decay = 0.45f;

    public float beatsPerMinute = 120f;
    public Color[] colors = [Color.White];
    public MeshView[] panels = [];
    public Light[] lights = [];

    private float beats;

    protected override void OnFrame()
    {
        beats += Clock.RealDelta * beatsPerMinute / 60f;
        int beat = (int)beats;
        for (int i = 0; i < panels.Length; i++)
        {
            panels[i].Tint = colors[(beat + i) % colors.Length] * (1f - (Decay * (beats - beat)));
        }

        // The lights glide from colour to colour over a whole bar, so that the room never strobes.
        int bar = beat / 4;
        for (int i = 0; i < lights.Length; i++)
        {
            lights[i].Color =
                Color.Lerp(colors[(bar + i) % colors.Length], colors[(bar + i + 1) % colors.Length], (beats / 4f) - bar);
        }
    }
}
