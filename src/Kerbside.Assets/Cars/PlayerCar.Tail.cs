/*
 * Adds what belongs to the rear of the player's car: two coloured guide lines for reversing and a
 * spawner of smoke at each exhaust mouth. AddTail is the way in and needs a car whose chassis
 * exists, since the pipes hang on it. It hands the joints from GuideLine to the reverse
 * controller, and the template that BuildPuff fills to the spawners.
 */
using Kerbside.Assets.Modelling;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Driving;

namespace Kerbside.Assets.Cars;

// The reversing guide and the exhaust.
internal static partial class PlayerCar
{
    private const float GuideStepMetres = 0.7f;

    private static readonly uint[] GuideColors = [0xFF4A3C, 0xFFD23F, 0x3CE07A];

    private static void AddTail(CarController car, CarShape shape, Vector3[] exhausts)
    {
        SceneObject guide = car.Owner.AddMark("ReverseGuide", new(0, 0.1f, shape.Tail + 0.1f));
        guide.Hide();
        // The points come in a fixed order, the left line from red to green and then the right
        // one. Each GuideLine is enumerated just once, because every pass would build another
        // chain of objects.
        car.Owner.Add(new CarReverseController
        {
            Origin = car.Owner.AddMark("ReverseRay", new(0, 0.6f, shape.Tail - 1.5f)),
            backLinePoints = [.. GuideLine(guide, -shape.Size.X / 2), .. GuideLine(guide, shape.Size.X / 2)],
        });
        SceneObject puff = Content.MakeTemplate("ExhaustPuff", BuildPuff);
        car.Owner.Add(new CarTail
        {
            reverseGuide = guide,
            pipes = Array.ConvertAll(exhausts, mouth =>
                car.chassis.AddMark("Exhaust", mouth, new(0, 180, 0)).Add(new ExhaustParticleSpawner { exhaustParticle = puff })),
        });
    }

    /// <summary>A chain of dashes, each of which bends on from the one before.</summary>
    private static IEnumerable<SceneObject> GuideLine(SceneObject guide, float x)
    {
        // One material serves the whole line; the colours and their 65 % opacity are in the
        // meshes.
        var ink = new Material("ReverseGuide", Surfaces.Unlit) { Blend = BlendMode.Alpha };
        SceneObject joint = guide.AddMark("Line", new(x, 0, GuideStepMetres));
        foreach (uint color in GuideColors)
        {
            var dash = new MeshBuilder { Color = Color.Hex(color, 0.65f) };
            dash.Floor(Outlines.Between(-0.025f, -GuideStepMetres + 0.1f, 0.025f, 0), 0);
            // Each dash is a child of the one before, so turning one carries along those behind
            // it. The line starts one step forward to cancel the first step back; each 0.6 m dash
            // then leaves a gap of 0.1 m.
            joint = joint.AddMark("Dash", new(0, 0, -GuideStepMetres));
            joint.Add(new MeshView { Mesh = dash.ToMesh(), Material = ink, Shadows = ShadowMode.Off });
            yield return joint;
        }
    }

    private static void BuildPuff(SceneObject root)
    {
        root.Add(new ExhaustPuff());
        root.Add(new ParticleEmitter
        {
            Rate = 0f,
            Burst = 4,
            MaxParticles = 4,
            Lifetime = new(ExhaustPuff.Seconds / 2, ExhaustPuff.Seconds),
            Speed = new(1f, 3f),
            Size = new(0.1f, 0.16f),
            Growth = 3.5f,
            Color = Color.Grey(0.7f, 0.3f),
            WorldSpace = false,
        });
    }
}
