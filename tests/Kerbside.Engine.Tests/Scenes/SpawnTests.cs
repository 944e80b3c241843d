/*
 * Checks how templates are copied and how content is found by path. The copy test registers a lamp
 * whose fields point inside the template, outside it and at shared data, then spawns it and sees
 * where each field of the copy leads.
 */
namespace Kerbside.Engine.Tests.Scenes;

public sealed class SpawnTests : EngineTest
{
    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesOnlyWhatIsMeantToBeShared()
    {
        SceneObject outsider = new("Outsider");
        Content.RegisterTemplate("Props/Lamp", root =>
        {
            SceneObject bulb = new("Bulb", root);
            Lamp lamp = root.Add(new Lamp { Bulb = bulb, Neighbour = outsider, Parts = [bulb], Handle = new object() });
            lamp.Watts[bulb] = 60;
            // The delegate captures the template's bulb, so copying must redirect the captured
            // variable too. Otherwise the copy would switch off the template's bulb.
            lamp.SwitchOff = () => bulb.Hide();
        });
        SceneObject template = Content.Require<SceneObject>("Props/Lamp");
        Lamp original = template.Require<Lamp>();

        Lamp copy = template.Spawn(new Vector3(1f, 2f, 3f), Quaternion.Identity).Require<Lamp>();
        copy.SwitchOff();

        SceneObject ownBulb = copy.Owner.Children[0];
        Assert.Equal("Lamp(Clone)", copy.Owner.Name);
        // References to the bulb are redirected in a plain field, in a list and even in a
        // dictionary's key.
        Assert.Equal((ownBulb, ownBulb, 60), (copy.Bulb, copy.Parts[0], copy.Watts[ownBulb]));
        Assert.Equal((false, true), (ownBulb.Shown, original.Bulb.Shown));
        Assert.Same(outsider, copy.Neighbour);
        Assert.Same(original.Flicker, copy.Flicker);
        Assert.Null(copy.Handle);
        // The copy is already in place when OnCreate runs, and the template itself never gets that
        // callback.
        Assert.Equal((new Vector3(1f, 2f, 3f), null), (copy.CreatedAt, original.CreatedAt));
    }

    [Fact]
    public void AFolderListsItsOwnItemsInNameOrderAndAMissingPathGivesNothing()
    {
        foreach (string path in (string[])["Rims/020", "Rims/010", "Rims/Old/005", "RimsToo/001"])
        {
            Content.Register(path, () => path);
        }

        // The items come sorted though registered out of order. "Rims/Old/005" lies a folder
        // deeper, and "RimsToo/001" only begins with the same letters.
        Assert.Equal(["Rims/010", "Rims/020"], Content.LoadAll<string>("Rims/"));
        Assert.Null(Content.Load<string>("Rims/030"));
    }

    private sealed class Lamp : Component
    {
        /// <summary>
        /// A copy starts with null here instead of sharing the template's object.
        /// </summary>
        [NotCopied]
        public object? Handle;

        public SceneObject Bulb = null!;
        public SceneObject Neighbour = null!;
        public List<SceneObject> Parts = [];
        public Dictionary<SceneObject, int> Watts = [];
        public Curve Flicker = new((0f, 1f));
        public Action SwitchOff = null!;
        public Vector3? CreatedAt;

        protected override void OnCreate() => CreatedAt = Owner.Position;
    }
}
