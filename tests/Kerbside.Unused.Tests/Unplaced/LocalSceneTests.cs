/*
 * Walks in and out of two local scenes whose loaders each name the other as the one to close, and
 * checks that exactly one of them is loaded after every step.
 */
using Kerbside.Unused.Unplaced;

namespace Kerbside.Unused.Tests.Unplaced;

public sealed class LocalSceneTests : EngineTest
{
    [Fact]
    public void LocalScenesTakeEachOthersPlace()
    {
        Array.ForEach(["Shop", "Bank"], name => Stage.Register(name, () => { }));
        CityInsideSceneLoader shop = Loader("Shop", closing: "Bank");
        CityInsideSceneLoader bank = Loader("Bank", closing: "Shop");
        // The repeated shop checks that entering again does not load a second copy.
        foreach (CityInsideSceneLoader loader in new[] { shop, shop, bank, shop })
        {
            loader.OnTriggerEnter(new BoxCollider());
            RunFrames(5);
            Assert.Equal(loader.SceneName, Assert.Single(Stage.Loaded, scene => scene.Name is "Shop" or "Bank").Name);
        }

        static CityInsideSceneLoader Loader(string scene, string closing) =>
            new SceneObject(scene).Add(new CityInsideSceneLoader { SceneName = scene, CloseSceneNames = [closing] });
    }
}
