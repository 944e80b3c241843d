using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;

namespace Kerbside.Game.World;

/// <summary>A citizen who can be knocked over, or a piece of street furniture that can be smashed.</summary>
public sealed class DestructibleProp : Component
{
    /// <summary>The template of what is left lying in its place.</summary>
    public SceneObject objectToInstantiate = null!;

    /// <summary>Which set of yelps a citizen has.</summary>
    public bool male;

    public bool isDead;

    /// <summary>Leaves one of these pickups where somebody stood.</summary>
    public static void DropCash(List<SceneObject> pickups, SceneObject place)
    {
        if (pickups.Count > 0)
        {
            Chance.Pick(pickups).Spawn(place.Position, place.Rotation);
        }
    }

    public void CitizenDead()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;

        // One citizen weighs as two hits with the police.
        UIManagerGamePlay game = UIManagerGamePlay.Instance;
        game.HitCitizen();
        game.HitCitizenAudio(male);
        game.HitCitizen();

        SpawnRemains();
        DropCash(Content.LoadAll<SceneObject>(ContentPaths.CashPickups), Owner);
        UIManagerGamePlay.OnCitizenDead?.Invoke(Owner.Position);
        Owner.Destroy();
    }

    /// <summary>Puts a copy of the remains where this stands, at the same size.</summary>
    public SceneObject SpawnRemains()
    {
        SceneObject remains = objectToInstantiate.Spawn(Owner.Position, Owner.Rotation);
        remains.LocalScale = Owner.LocalScale;
        return remains;
    }
}
