/*
 * Pushes a body about with the forces of the tornado in the scene. OnFrame finds the tornado, and
 * OnStep passes its skeleton positions and spin to ForceAt, which adds up suction, lift, fling and
 * a push round the axis.
 */
using Kerbside.Game.Core;

namespace Kerbside.Unused.Showcases;

/// <summary>A loose body that a passing tornado sucks in, lifts, spins and flings out.</summary>
public sealed class Debris : Component
{
    private const float ReachMetres = 100f;
    private const float CoreMetres = 1f;
    private const float OnAxisMetres = 0.001f;

    private Body debrisRB = null!;
    private Tornado? tornadoScript;

    /// <summary>
    /// Speed squared over the level distance to the centre, so height plays no part. The distance
    /// must not be zero; ForceAt returns early on the axis for that reason.
    /// </summary>
    public static float CalculateCentrifulgalForce(float speed, Vector3 centre, Vector3 position) =>
        speed * speed / (position - centre).Flat().Length();

    /// <summary>Newtons on a body at a position, given the skeleton's pieces and its spin.</summary>
    public static Vector3 ForceAt(Vector3 position, ReadOnlySpan<Vector3> skeleton, float spinSpeed, TornadoData data)
    {
        (Vector3 axis, Vector3 up) = TornadoMath.AxisBeside(skeleton, position);
        Vector3 offset = position - axis;
        float distance = offset.Length();
        // Beyond this check the curve is only read at shares from 0 up to just under 1.
        if (distance >= ReachMetres)
        {
            return Vector3.Zero;
        }

        float share = data.forceCurve.Evaluate(distance / ReachMetres);
        Vector3 outwards = offset.Normalized();
        Vector3 suction = distance > CoreMetres ? -outwards * (data.suctionForce * share) : Vector3.Zero;
        Vector3 lift = position.Y < ReachMetres ? up * (data.liftForce * share) : Vector3.Zero;

        // On the axis there is no outward and no round.
        if (offset.Flat().Length() < OnAxisMetres)
        {
            return suction + lift;
        }

        // At 50 m out and 50 m up, with a spin of 140 and both curves at 0.8, this is 0.8 * 112² /
        // 50, about 201 N outwards.
        float fling = data.forceLiftCurve.Evaluate(position.Y / ReachMetres)
            * CalculateCentrifulgalForce(share * spinSpeed, axis, position);
        // A quarter turn of the level offset: (1, 0, 0) becomes (0, 0, 1).
        Vector3 round = Vector3.Normalize(new Vector3(-offset.Z, 0f, offset.X));
        return suction + lift + (outwards * fling) + (round * (data.rotationForce * share));
    }

    protected override void OnStart() => debrisRB = Owner.Require<Body>();

    /// <summary>
    /// Searches again each frame until a tornado turns up, then keeps it.
    /// </summary>
    protected override void OnFrame() => tornadoScript ??= Stage.FindTagged(Tags.Tornado).FirstOrDefault()?.Get<Tornado>();

    protected override void OnStep()
    {
        if (tornadoScript.Exists() && tornadoScript.skeletonPiecesArray is { Length: > 0 } pieces && TornadoData.current.Exists())
        {
            Span<Vector3> skeleton = TornadoMath.Positions(pieces, stackalloc Vector3[pieces.Length]);
            debrisRB.AddForce(ForceAt(Owner.Position, skeleton, tornadoScript.tornadoSpinSpeed, TornadoData.current));
        }
    }
}
