/*
 * Checks the first car's underglow in two ways: one test reads the pixels of the projector's
 * texture, the other runs frames and reads what reaches the shader globals. The constructor spawns
 * the car and tints the loaded material before either test. StrengthAt sets the lighting, runs a
 * frame and returns the strength, so the cases can be compared with one another.
 */
using Kerbside.Game.Core;

namespace Kerbside.Assets.Tests.Cars;

/// <summary>The first car's underglow, switched on under it.</summary>
public sealed class UnderglowTests : EngineTest
{
    private static readonly Color Pink = Color.Hex(0xF0479C);

    private readonly SceneObject car;

    public UnderglowTests()
    {
        GameContent.Register();
        car = Content.Require<SceneObject>(ContentPaths.Car(TheManager.FirstCarID)).Spawn();
        Content.Require<Material>(ContentPaths.UnderglowMaterial).Color = Pink;
    }

    private GroundProjector Glow => car.Require<CarProperties>().ledProjector!;

    [Fact]
    public void ThePoolIsBrightestAtTheSillsAndFadesOutBeyondTheBody()
    {
        const float SpreadMetres = 1.1f;
        Texture pool = Glow.Texture!;
        int row = pool.Height / 2;
        // A pixel takes four bytes and the fourth is read, scaled to 0..1, along the middle row.
        float[] across =
            [.. Enumerable.Range(0, pool.Width).Select(column => pool.Pixels[(((row * pool.Width) + column) * 4) + 3] / 255f)];
        // Turns metres from the texture's edge into a column: on a pool 4.4 m wide and 128 pixels
        // across, 1.1 m would be column 32.
        float sill = SpreadMetres / Glow.Size.X * pool.Width;

        // IndexOf gives the first maximum, so an equally bright right side does not disturb the
        // check of the left sill.
        Assert.InRange(Array.IndexOf(across, across.Max()), sill - 2f, sill + 2f);
        Assert.InRange(across[pool.Width / 2], 0.45f, 0.8f);
        Assert.Equal(0f, across[0], tolerance: 0.02f);
        Assert.InRange(across[(int)(sill / 2f)], 0.1f, 0.6f);
    }

    [Fact]
    public void ItLightsTheCarFromBelowInItsColourMostInTheDark()
    {
        car.Position = new Vector3(3f, 0f, -2f);
        Glow.Owner.Show();
        float night = StrengthAt(night: 1f, indoors: false);

        Vector4 light = ShaderGlobals.Values.GetVector(ShaderProperty.Underglow);
        Assert.Equal(new Vector3(Pink.R, Pink.G, Pink.B), new Vector3(light.X, light.Y, light.Z));
        Vector4 place = ShaderGlobals.Values.GetVector(ShaderProperty.UnderglowPlace);
        Assert.Equal(new Vector3(3f, 0f, -2f), new Vector3(place.X, place.Y, place.Z));
        Assert.Equal(0.4f * night, StrengthAt(night: 0f, indoors: false), tolerance: 0.01f);
        // Indoors the glow keeps its full night strength even by day.
        Assert.Equal(night, StrengthAt(night: 0f, indoors: true));

        Glow.Owner.Hide();
        Assert.Equal(0f, StrengthAt(night: 1f, indoors: false));
    }

    private static float StrengthAt(float night, bool indoors)
    {
        (Lighting.Night, Lighting.Indoors) = (night, indoors);
        // A frame has to pass before the new lighting shows in the globals.
        RunFrames();
        return ShaderGlobals.Values.GetVector(ShaderProperty.Underglow).W;
    }
}
