/*
 * Lays the ground that tests of people stand on; this constructor runs before that of a derived
 * class, which can therefore spawn characters at once.
 */
using Kerbside.Assets.People;
using Kerbside.Assets.Sounds;
using Kerbside.Game.Core;

namespace Kerbside.Assets.Tests.People;

/// <summary>An empty plain at height 0, with the people's content registered.</summary>
public abstract class PeopleTest : EngineTest
{
    protected PeopleTest()
    {
        SoundContent.Register();
        PeopleContent.Register();
        // Two metres thick and centred at -1, the block has its top at 0.
        Stage.Register(SceneNames.Game, () => AddBlock(-Vector3.UnitY, new Vector3(2000f, 2f, 2000f)));
        Stage.Load(SceneNames.Game);
        RunFrames(2);
    }

    protected static SceneObject AddBlock(Vector3 centre, Vector3 size, int layer = Layers.Default) =>
        new SceneObject("Block") { Position = centre, Layer = layer }.Add(new BoxCollider { Size = size }).Owner;
}
