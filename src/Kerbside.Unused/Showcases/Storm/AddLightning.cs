/*
 * Adds up frame time until it passes the current pause, then spawns a bolt as a child and draws a
 * new pause. The first pause is 5 s; later ones are 2 to 15 s.
 */
namespace Kerbside.Unused.Showcases;

/// <summary>Lets a bolt strike somewhere near, every few seconds.</summary>
public sealed class AddLightning : Component
{
    private const float HalfSpread = 50f;
    private const float ShortestPause = 2f;
    private const float LongestPause = 15f;

    public SceneObject lightningObj = null!;

    private float timer;
    private float timeUntilLightning = 5f;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > timeUntilLightning)
        {
            (timer, timeUntilLightning) = (0f, Chance.Range(ShortestPause, LongestPause));
            // A bolt hangs down by Lightning.Height, so starting that far up brings its foot to
            // the owner's level.
            Vector3 top = new(Chance.Range(-HalfSpread, HalfSpread), Lightning.Height, Chance.Range(-HalfSpread, HalfSpread));
            lightningObj.Spawn(Owner.Position + top, Quaternion.Identity, Owner);
        }
    }
}
