namespace Kerbside.Unused.Showcases;

/// <summary>Strews the land with things for a tornado to pick up.</summary>
public sealed class SpawnDebris : Component
{
    private const int Count = 40;
    private const float HalfSpread = 400f;

    public SceneObject sphereDebris = null!;

    protected override void OnStart()
    {
        for (int i = 0; i < Count; i++)
        {
            Vector2 place = new(Chance.Range(-HalfSpread, HalfSpread), Chance.Range(-HalfSpread, HalfSpread));
            sphereDebris.Spawn(place.AtHeight(sphereDebris.Position.Y), Quaternion.Identity);
        }
    }
}
