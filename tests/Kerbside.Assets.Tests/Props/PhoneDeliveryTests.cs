/*
 * Spawns the object at each path of the phone's deliveries in a row over a wide slab, runs five
 * seconds, and checks that those with gravity rest low and upright.
 */
using Kerbside.Game.Gameplay;

namespace Kerbside.Assets.Tests.Props;

public sealed class PhoneDeliveryTests : EngineTest
{
    public PhoneDeliveryTests() => GameContent.Register();

    [Fact]
    public void EveryVariantOfThePhonesDeliveriesExistsAndThoseThatFallLandUpright()
    {
        // The slab is 2 high and centred at -1, so its top is at 0, which the height check counts
        // on.
        new SceneObject("Ground") { Position = -Vector3.UnitY }.Add(new BoxCollider { Size = new Vector3(9000f, 2f, 400f) });
        List<SceneObject> dropped = [];
        foreach (PhoneCommands.Delivery delivery in PhoneCommands.Deliveries.Values)
        {
            foreach (string path in delivery.Paths)
            {
                // Each gets its own place, 80 apart: 0, 80, 160.
                var place = new Vector3(dropped.Count * 80f, delivery.Up, 0f);
                dropped.Add(Content.Require<SceneObject>(path).Spawn(place, Quaternion.Identity));
            }
        }

        Run(5f);

        Assert.All(dropped.Where(thing => thing.Get<Body>() is { UseGravity: true }), thing =>
        {
            Assert.InRange(thing.Position.Y, -0.2f, 2.6f);
            Assert.True(thing.Up.Y > 0.8f, $"{thing} fell over.");
        });
    }
}
