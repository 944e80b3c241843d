/*
 * Checks how a rim size is saved, read back and applied to a wheel. A shared catalogue of seven
 * tyre meshes and two rims is registered before each test. The saving tests go through
 * RimSizeUtility and the preferences, while the last one applies sizes to a small rim built in the
 * scene.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Tests.Core;

public sealed class RimSizeTests : EngineTest
{
    private readonly RimSizeCatalog catalog = new()
    {
        tireMeshes = [.. Enumerable.Range(0, 7).Select(_ => new Mesh([], [], []))],
        rims = [new() { rimID = "020", authoredSize = 3 }, new() { rimID = "230" }],
    };

    public RimSizeTests() => Content.Register(ContentPaths.RimSizeCatalog, () => catalog);

    /// <summary>
    /// The tyre numbers run against the sizes: size 1 is saved as 070 and size 7 as 010. A size of
    /// 12 is held at 7.
    /// </summary>
    [Theory]
    [InlineData(1, "070", 1)]
    [InlineData(7, "010", 7)]
    [InlineData(12, "010", 7)]
    public void ASizeIsSavedAsItsTyre(int size, string tyre, int readBack)
    {
        StockCarProperties stock = new() { carID = "030" };
        RimSizeUtility.Save(stock, size);

        Assert.Equal((tyre, readBack), (Preferences.GetString("030CurrentTireSizeID"), RimSizeUtility.GetSavedSize(stock)));
    }

    [Fact]
    public void AnUnknownTyreMeansTheCarsOwnSize()
    {
        Preferences.SetString("030CurrentTireSizeID", "999");
        Assert.Equal(6, RimSizeUtility.GetSavedSize(new StockCarProperties { carID = "030", defaultRimSize = 6 }));
    }

    /// <summary>
    /// The (Clone) suffix is ignored when the rim is looked up. Rim 230 is listed but sets no
    /// authoredSize, and 990 is not listed; neither is resized.
    /// </summary>
    [Theory]
    [InlineData("020(Clone)", true)]
    [InlineData("230", false)]
    [InlineData("990", false)]
    public void OnlyListedRimsWithoutAFixedSizeAreResized(string rim, bool resized) =>
        Assert.Equal(resized, RimSizeUtility.SupportsSize(rim));

    [Fact]
    public void ResizingSwapsTheTyreAndScalesTheRestWithoutCompounding()
    {
        SceneObject rim = new("020");
        SceneObject spoke = new("Spoke", rim) { LocalPosition = new Vector3(0.1f, 0.9f, 0f) };
        MeshView tyre = new SceneObject("Tyre", rim).Add(new MeshView { Mesh = catalog.TireMesh(3) });
        RimSizeInstance sizer = rim.Add<RimSizeInstance>();

        // Size 1 is applied first only to show that size 7 is worked out from the authored shape
        // and not from the previous result.
        sizer.Apply(catalog, "020", 1);
        sizer.Apply(catalog, "020", 7);

        Assert.Same(catalog.tireMeshes[6], tyre.Mesh);
        Assert.Same(rim, tyre.Owner.Parent);
        Assert.Equal(0.1f, spoke.Position.X, 0.001f);
        // The spoke's height grows from 0.9 to 1.21 while its X of 0.1 stays, so the scaling does
        // not widen the rim along X.
        Assert.Equal(1.21f, spoke.Position.Y, 0.001f);
    }
}
