/*
 * Describes body shapes as multipliers, with ready-made instances shared by the playable cast and
 * the townsfolk. A factor of 1 leaves a measure alone, so Lanky legs at 1.1 are a tenth longer
 * than average. The Female flag is no measure: it steers clothes, brows, nose, eyes and mouth
 * elsewhere, and which kind of fallen figure Citizens prepares.
 */
namespace Kerbside.Assets.People;

/// <summary>The proportions of a body. Every measure is a factor on an average adult.</summary>
public sealed record Build(float Legs, float Shoulders, float Waist, float Hips, float Limbs, float Jaw, bool Female = false)
{
    /// <summary>
    /// The neutral build, with every factor at 1; the others are read against it.
    /// </summary>
    public static readonly Build Average = new(Legs: 1f, Shoulders: 1f, Waist: 1f, Hips: 1f, Limbs: 1f, Jaw: 1f);
    public static readonly Build Lanky = new(Legs: 1.1f, Shoulders: 0.9f, Waist: 0.86f, Hips: 0.9f, Limbs: 0.85f, Jaw: 0.88f);
    public static readonly Build Athletic =
        new(Legs: 1.03f, Shoulders: 1.14f, Waist: 0.95f, Hips: 0.98f, Limbs: 1.12f, Jaw: 1.06f);
    public static readonly Build Burly = new(Legs: 1.02f, Shoulders: 1.36f, Waist: 1.2f, Hips: 1.12f, Limbs: 1.38f, Jaw: 1.2f);
    /// <summary>
    /// The waist factor of 1.52 is the largest of all, paired with short legs at 0.88.
    /// </summary>
    public static readonly Build Round = new(Legs: 0.88f, Shoulders: 1.16f, Waist: 1.52f, Hips: 1.28f, Limbs: 1.2f, Jaw: 1.22f);
    public static readonly Build Small = new(Legs: 0.86f, Shoulders: 0.92f, Waist: 1.02f, Hips: 0.96f, Limbs: 0.92f, Jaw: 0.96f);
    /// <summary>
    /// The unnamed first argument is Legs, here and in the three builds below.
    /// </summary>
    public static readonly Build Slender =
        new(1.02f, Shoulders: 0.86f, Waist: 0.76f, Hips: 1f, Limbs: 0.86f, Jaw: 0.86f, Female: true);
    public static readonly Build Petite =
        new(0.88f, Shoulders: 0.83f, Waist: 0.8f, Hips: 0.95f, Limbs: 0.84f, Jaw: 0.92f, Female: true);
    public static readonly Build Curvy =
        new(0.94f, Shoulders: 0.98f, Waist: 1.04f, Hips: 1.25f, Limbs: 1.08f, Jaw: 1.02f, Female: true);
    public static readonly Build Sporty =
        new(1.06f, Shoulders: 0.96f, Waist: 0.82f, Hips: 1.04f, Limbs: 0.98f, Jaw: 0.92f, Female: true);
}
