using Kerbside.Assets.Modelling;
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

/// <summary>
/// Lamps under the sills: the strips themselves, which show from low down and in a polished floor; a pool of light on the
/// ground that is brightest at the body's edge; a streak in a wet road; and a glow on whatever of the car and around it is
/// close above the ground.
/// </summary>
internal sealed class Underglow : Component
{
    /// <summary>Metres that the pool reaches beyond the body.</summary>
    private const float SpreadMetres = 1.1f;

    /// <summary>Metres from the lamps down to the ground.</summary>
    private const float LampHeight = 0.3f;

    private const float DayShare = 0.4f;
    private const float StripGlow = 2.5f;

    // The strips sit this far in from the flanks and this far in front of and behind the wheels.
    private const float StripInset = 0.2f;
    private const float StripClearance = 0.12f;
    private const float TexelsPerMetre = 12f;

    // Under the middle of the car the ground is lit less than at the sills, where the lamps are.
    private const float UnderMiddle = 0.6f;

    // The glow on the body, against that of the pool, which already lights the ground.
    private const float BodyShare = 3f;

    private GroundProjector pool = null!;
    private Vector2 halfBody;
    private SceneObject strips = null!;

    /// <summary>Adds the underglow, hidden, below a car of that shape.</summary>
    public static GroundProjector Add(CarController car, CarShape shape)
    {
        var bodySize = new Vector2(shape.Size.X, shape.Length);
        SceneObject lamps = car.Owner.AddMark("Underglow", new Vector3(0, LampHeight, 0));
        lamps.Hide();
        GroundProjector pool = lamps.Add(new GroundProjector
        {
            Mode = ProjectorMode.Light,
            Material = Content.Require<Material>(ContentPaths.UnderglowMaterial),
            Size = bodySize + new Vector2(2f * SpreadMetres),
            Texture = Pool(bodySize),
            Height = LampHeight,
            DayShare = DayShare,
            MirrorsWhenWet = true,
        });
        lamps.Add(new Underglow { halfBody = bodySize / 2f, strips = Strips(car.chassis, shape) });
        return pool;
    }

    /// <summary>Two glowing bars under the sills, between the wheels, in the underglow's material; hidden at first.</summary>
    private static SceneObject Strips(SceneObject chassis, CarShape shape)
    {
        var pen = new MeshBuilder();
        pen.Paint(Color.White, glow: StripGlow);
        float front = shape.FrontAxle - shape.WheelRadius - StripClearance;
        float rear = shape.Axles[^1] + shape.WheelRadius + StripClearance;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var centre = new Vector3(side * (shape.HalfWidth - StripInset), shape.Sill - 0.02f, (front + rear) / 2f);
            pen.BevelledBox(centre, new Vector3(0.04f, 0.025f, MathF.Max(0.2f, front - rear)), 0.008f);
        }

        SceneObject strips = chassis
            .AddModel("UnderglowStrips", pen.ToMesh(), Content.Require<Material>(ContentPaths.UnderglowMaterial)).Owner;
        strips.Hide();
        return strips;
    }

    /// <summary>The pool's brightness, over a body of that width and length with <see cref="SpreadMetres"/> around it.</summary>
    private static Texture Pool(Vector2 bodySize)
    {
        Vector2 whole = bodySize + new Vector2(2f * SpreadMetres);
        int columns = Math.Max(8, (int)MathF.Ceiling(whole.X * TexelsPerMetre));
        int rows = Math.Max(8, (int)MathF.Ceiling(whole.Y * TexelsPerMetre));
        Vector2 half = bodySize / 2f;
        return Texture.Generate(columns, rows, (x, y) =>
        {
            Vector2 metres = (new Vector2((x + 0.5f) / columns, (y + 0.5f) / rows) - new Vector2(0.5f)) * whole;
            return Color.White.WithAlpha(Brightness(BeyondBody(metres, half)));
        });
    }

    /// <summary>The pool at so many metres beyond the body's edge (negative below it): 1 at the edge, 0 a spread out.</summary>
    private static float Brightness(float beyond)
    {
        if (beyond <= 0f)
        {
            return float.Lerp(1f, UnderMiddle, Maths.SmoothStep(0f, 0.8f, -beyond));
        }

        float fade = Maths.Clamp01(1f - beyond / SpreadMetres);
        return Maths.SmoothStep(0f, 1f, fade) * fade;
    }

    protected override void OnCreate() => pool = Owner.Require<GroundProjector>();

    protected override void OnEnable() => strips.Show();

    protected override void OnLateFrame()
    {
        float dark = Lighting.Indoors ? 1f : Lighting.Night;
        Color color = pool.Material?.Color ?? pool.Color;
        Vector3 ground = Owner.Position - Owner.Up * LampHeight;
        Vector2 heading = Owner.Forward.XZ();
        heading = heading.LengthSquared() > 1e-4f ? Vector2.Normalize(heading) : Vector2.UnitY;
        ShaderGlobals.Set(ShaderProperty.Underglow, color.WithAlpha(color.A * BodyShare * float.Lerp(DayShare, 1f, dark)));
        ShaderGlobals.Set(ShaderProperty.UnderglowPlace, new Vector4(ground, SpreadMetres));
        ShaderGlobals.Set(ShaderProperty.UnderglowAxis, new Vector4(heading, halfBody.Y, halfBody.X));
    }

    protected override void OnDisable()
    {
        strips.IfExists()?.Hide();
        ShaderGlobals.Set(ShaderProperty.Underglow, Vector4.Zero);
    }

    /// <summary>Metres from a point to the edge of a rectangle with rounded corners, negative inside.</summary>
    private static float BeyondBody(Vector2 point, Vector2 half)
    {
        const float Corner = 0.45f;
        Vector2 q = Vector2.Abs(point) - half + new Vector2(Corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - Corner;
    }
}
