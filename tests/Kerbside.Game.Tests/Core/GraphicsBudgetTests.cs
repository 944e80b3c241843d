/*
 * Checks how graphics levels, machine memory and lamps decide what is drawn. Tests set the
 * reported memory or level, apply it through TheManager, GameSetup or MemoryGuard, and read the
 * shared Quality and Display values or which pooled light is shown. These values are static, so
 * the order of calls within a test matters.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Tests.Core;

public sealed class GraphicsBudgetTests : EngineTest
{
    /// <summary>
    /// Only level 2 is cut by memory here: 4000 MB gives smaller textures and a view of 1088, while
    /// 4500 does not. A reading of 0 counts as no shortage. Level 1 is limited even with 16000 MB.
    /// </summary>
    [Theory]
    [InlineData(1, 16000, 1, 30, 896)]
    [InlineData(2, 4000, 1, 60, 1088)]
    [InlineData(2, 4500, 0, 60, 1280)]
    [InlineData(2, 0, 0, 60, 1280)]
    [InlineData(3, 4000, 0, 60, 1280)]
    public void ALevelSpendsWhatTheMachineCanAfford(int level, int megabytes, int mipLimit, int frameRate, int viewWidth)
    {
        Machine.MemoryMegabytes = megabytes;

        TheManager.ApplyQualityLevel(level);

        Assert.Equal((level - 1, mipLimit), (Quality.Index, Quality.TextureMipLimit));
        Assert.Equal((frameRate, viewWidth, 1280), (Display.TargetFrameRate, Display.ViewWidth, Display.Width));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void LowMemoryHalvesTheTexturesOnceAndForGood(int limitBefore, int limitAfter)
    {
        Machine.MemoryMegabytes = 16000;
        Quality.TextureMipLimit = limitBefore;
        MemoryGuard.Hook();
        // Hooking twice must not make one report act twice, hence the single message below.
        MemoryGuard.Hook();

        Machine.ReportLowMemory();
        // A limit of 0 rises to 1, but 2 is already strict enough and stays.
        Assert.Equal(limitAfter, Quality.TextureMipLimit);
        Assert.Single(Messages);

        // Choosing another level afterwards must not give the textures back, even at Ultra with
        // 16000 MB.
        foreach (int level in (int[])[GraphicsLevels.Ultra, GraphicsLevels.Low, GraphicsLevels.Default])
        {
            TheManager.ApplyQualityLevel(level);
            Assert.Equal(limitAfter, Quality.TextureMipLimit);
        }
    }

    [Fact]
    public void OnePooledLightFollowsThePlayerFromLampToLampAtNight()
    {
        Light single = new SceneObject("Single").Add<Light>();
        Light high = new SceneObject("High").Add<Light>();
        new SceneObject("World").Add(new EnvironmentManagerGame { spotSingleLight = single, spotHighBeamLight = high });
        GameSetup.GraphicsLevel(GraphicsLevels.Default);

        Assert.Equal((true, false), Pass(SpotLights.SpotType.SingleLight, 10f, isNight: true));
        Assert.Equal((false, true), Pass(SpotLights.SpotType.HighBeam, 20f, isNight: true));
        // At this level a SingleLightSingle lamp moves nothing, so the high beam stays lit at the
        // previous lamp, x = 20.
        Assert.Equal((false, true), Pass(SpotLights.SpotType.SingleLightSingle, 30f, isNight: true));
        Assert.Equal(20f, high.Owner.Position.X);
        Assert.Equal((false, false), Pass(SpotLights.SpotType.HighBeam, 40f, isNight: false));

        GameSetup.GraphicsLevel(GraphicsLevels.Low);
        Assert.Equal((false, false), Pass(SpotLights.SpotType.SingleLight, 50f, isNight: true));

        (bool Single, bool High) Pass(SpotLights.SpotType type, float x, bool isNight)
        {
            SceneObject lamp = new("Lamp") { Position = Vector3.UnitX * x };
            lamp.Add(new SpotLights { spotType = type });
            new GameManager().LightEntered(lamp, isNight);
            return (single.Owner.Shown, high.Owner.Shown);
        }
    }
}
