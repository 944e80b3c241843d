using Kerbside.Game.World;

namespace Kerbside.Unused.Unplaced;

/// <summary>A roadside spot at which one of the standing hitchhiker models waits.</summary>
public sealed class HitchHikerArea : Component
{
    public SceneObject personTransform = null!;
    public HitchHikingPerson hitchHikingPerson = null!;
    public int id;

    public void Set() => id = hitchHikingPerson.personID;

    protected override void OnCreate()
    {
        HitchHikingPerson model = Chance.Pick(EnvironmentManagerGame.Instance!.hitchHikingStandingPersons);
        hitchHikingPerson = model.Owner.Spawn(personTransform).Require<HitchHikingPerson>();
        Set();
    }
}
