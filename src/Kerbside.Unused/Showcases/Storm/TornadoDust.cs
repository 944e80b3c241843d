/*
 * Winds the emitter's particles round the funnel once per late frame, at a radius read from the
 * tornado's shape at each particle's height. Follow supplies the tornado and a first snapshot of
 * its skeleton, and until then the late frame does nothing. Each pass compares the present
 * skeleton with the snapshot, so that Wind can carry particles along with the moving axis, and
 * then renews the snapshot.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>The dust of the funnel itself, or the junk that flies round it a little farther out.</summary>
public sealed class TornadoDust : WindingDust
{
    private const float JunkMetresOut = 12f;
    private const float SmallestPuff = 10f;
    private const float PuffGrowth = 35f;

    /// <summary>Of the debug cylinder.</summary>
    public float radius = 15f;

    public bool isJunk;

    private Tornado? tornado;
    /// <summary>
    /// Foot first, like the pieces. Its length also sizes the stack buffer, so it must match their
    /// number.
    /// </summary>
    private Vector3[] lastSkeletonPiecesPosArray = [];

    public void Follow(Tornado followed)
    {
        tornado = followed;
        rotationSpeed = tornado.tornadoSpinSpeed;
        lastSkeletonPiecesPosArray = [.. tornado.skeletonPiecesArray.Select(piece => piece.Position)];
    }

    protected override void OnLateFrame()
    {
        if (!tornado.Exists())
        {
            return;
        }

        Span<Vector3> skeleton = TornadoMath.Positions(
            tornado.skeletonPiecesArray, stackalloc Vector3[lastSkeletonPiecesPosArray.Length]);
        Owner.Position = skeleton[^1].Flat();
        ShowRadius(radius);
        foreach (ref Particle particle in groundPS.Particles)
        {
            if (particle.Position.Y > tornado.tornadoHeight)
            {
                particle.Life = -1f;
                continue;
            }

            // With a height of 50, a particle at 25 reads the curve at 0.5. A width of 0.4 and a
            // top radius of 20 give 8 m, or 20 m for junk.
            float width = tornado.tornadoShape.Evaluate(particle.Position.Y / tornado.tornadoHeight);
            Vector3 axis = TornadoMath.AxisBeside(skeleton, particle.Position).Point;
            Vector3 lastAxis = TornadoMath.AxisBeside(lastSkeletonPiecesPosArray, particle.Position).Point;
            Wind(ref particle, axis, lastAxis, (width * tornado.topRadius) + (isJunk ? JunkMetresOut : 0f), rotationSpeed);
            if (!isJunk)
            {
                particle.Size = SmallestPuff + (width * PuffGrowth);
            }
        }

        skeleton.CopyTo(lastSkeletonPiecesPosArray);
    }
}
