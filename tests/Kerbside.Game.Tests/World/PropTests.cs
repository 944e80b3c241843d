/*
 * Checks small moving and switching things of the world: street lights, platforms, hammers,
 * rotators, path carts, speed camera icons and diamonds. Each test builds its own objects, mostly
 * through At, lets simulated time pass where the behaviour needs it, and compares positions,
 * angles or flags. Moving things are checked within a tolerance, because time advances in frames.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;
using Kerbside.Simulation.Paths;
using Kerbside.Simulation.Roads;

namespace Kerbside.Game.Tests.World;

public sealed class PropTests : EngineTest
{
    /// <summary>
    /// A limit of 0 still leaves the nearest light on, and 80 lights no more than the five that
    /// qualify. The light at 351 is out of range while the one at 300 is in it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 20f })]
    [InlineData(3, new[] { 90f, 20f, 40f })]
    [InlineData(80, new[] { 300f, 90f, 20f, 120f, 40f })]
    public void TheLightBudgetKeepsTheNearestActiveLightsInRange(int limit, float[] lit)
    {
        new SceneObject("Eye").Add<Camera>();
        Light[] lights = [.. new[] { 300f, 90f, 351f, 20f, 5f, 120f, 40f }.Select(x => At(new Vector3(x, 0f, 0f)).Add<Light>())];
        // The hidden light at 5 is the nearest to the camera, so it would take a place in the
        // budget if hidden lights counted.
        lights[4].Owner.Hide();

        CityHighwayLightBudget budget = At(default).Add(new CityHighwayLightBudget
        {
            streetLights = lights,
            maxActiveLights = limit,
        });

        // The lit lights are listed in array order, not by distance: a limit of 3 picks 20, 40 and
        // 90 but reads 90, 20, 40.
        Assert.Equal(lit, lights.Where(light => light.Enabled).Select(light => light.Owner.Position.X));
        Assert.Equal(lit.Length, budget.ActiveLightCount);
        // Switching the budget off puts out the lights that it had lit.
        budget.Enabled = false;
        Assert.DoesNotContain(lights, light => light.Enabled);
    }

    [Fact]
    public void AFocusHoldsTheLightsForAMomentBeforeTheCameraTakesThemBack()
    {
        new SceneObject("Eye").Add<Camera>();
        Light far = At(new Vector3(1000f, 0f, 0f)).Add<Light>();
        CityHighwayLightBudget budget = At(default).Add(new CityHighwayLightBudget { streetLights = [far] });

        // The light is 1000 from the camera, far out of range, so only the focus can light it. The
        // hold must outlast half a second and be over after a full one.
        budget.Focus(far.Owner.Position);
        Run(0.5f);
        Assert.True(far.Enabled);
        Run(0.5f);
        Assert.False(far.Enabled);
    }

    [Fact]
    public void APlatformCarriesItsLoadThereAndBack()
    {
        SceneObject platform = At(default);
        platform.Add(new BoxCollider { Size = new Vector3(8f, 1f, 8f) });
        platform.Add(new PlatformMover { moveDistance = new Vector3(6f, 2f, 0f), movingTime = 4f });
        // Half the platform's height plus half the crate's is 1, so the crate starts at rest on
        // top and should end at its start plus moveDistance, (6, 3, 0).
        SceneObject crate = At(Vector3.UnitY);
        crate.Add(new Body { Mass = 50f });
        crate.Add(new BoxCollider { Size = Vector3.One });

        // Six seconds is more than the movingTime of 4, so the platform has arrived by the first
        // check; by the second it has also come back.
        Run(6f);
        Assert.InRange(Vector3.Distance(crate.Position, new Vector3(6f, 3f, 0f)), 0f, 0.3f);
        Run(6f);
        Assert.InRange(Vector3.Distance(crate.Position, Vector3.UnitY), 0f, 0.3f);
    }

    [Fact]
    public void AHammerSwingsThroughTheBottomInThreeSeconds()
    {
        SceneObject hammer = At(default);
        hammer.LocalAngles = new Vector3(0f, 0f, -60f);
        hammer.Add(new HammerMover { rotateZ = 60f });

        // Read every 1.5 seconds from -60: the bottom, the far side, the bottom again, then the
        // start. One swing from side to side thus takes 3 seconds.
        foreach (float expected in new[] { 0f, 60f, 0f, -60f })
        {
            Run(1.5f);
            Assert.InRange(Maths.AngleBetween(expected, hammer.LocalAngles.Z), -4f, 4f);
        }
    }

    [Fact]
    public void ARotatorTurnsAtSevenTenthsOfItsVelocityAtAnyFrameRate()
    {
        SceneObject bar = At(new Vector3(5f, 0f, 0f));
        bar.Add(new RigidbodyRotator { velocity = new Vector3(0f, 100f, 0f), GeometricCenter = true });

        Run(2f);

        // 100 degrees a second times 0.7 over 2 seconds is 140. The position must not move, since
        // the bar turns about its own centre.
        Assert.InRange(bar.Angles.Y, 136f, 141f);
        Assert.InRange(Vector3.Distance(bar.Position, new Vector3(5f, 0f, 0f)), 0f, 0.01f);
    }

    [Fact]
    public void ACartRidesOnlyAtNormalTimeAndStopsAtTheEnd()
    {
        CameraPath path = At(default).Add(new CameraPath { Line = new RoadLine([Vector3.Zero, new Vector3(30f, 0f, 0f)]) });
        SceneObject cart = At(default);
        cart.Add(new PathDollyCart { m_Path = path, m_Speed = 10f });

        Run(1f);
        Clock.Scale = 0.5f;
        Run(1f);
        // One second at speed 10 brings the cart to about 10, so the range lets slow time add only
        // about a metre.
        Assert.InRange(cart.Position.X, 10.7f, 11.1f);
        Clock.Scale = 1f;
        // Three more seconds would carry it to about 40, past the path's end at 30. The angle of
        // 90 is the heading along +X.
        Run(3f);
        Assert.Equal((30f, 90f), (MathF.Round(cart.Position.X), MathF.Round(cart.Angles.Y)));
    }

    [Fact]
    public void ASpeedCameraIconFollowsTheSpeedUnit()
    {
        Content.RegisterTemplate(
            ContentPaths.EventIcons + EventIconSpawner.SpeedCameraIcon,
            icon => icon.Add(new SpeedCameraKeeper { requiredSpeedText = icon.Add<WorldText>() }));
        SceneObject starter = At(default);
        starter.Add(new SpeedCameraKeeper { requiredSpeed = 160f });
        starter.Add(new EventIconSpawner { iconNameToSpawn = EventIconSpawner.SpeedCameraIcon });
        RunFrames();
        WorldText label = starter.GetInChildren<WorldText>()!;

        Assert.Equal("160KMH", label.Text);
        // No frame runs between the change and the check, so the setting itself must rewrite the
        // label. 160 km/h is 99.4 miles an hour, shown as 99.
        SpeedUnitSettings.SetMiles(true);
        Assert.Equal("99MPH", label.Text);
        starter.DestroyNow();
    }

    [Fact]
    public void OnlyACollectedDiamondIsGone()
    {
        // The preference is stored before the diamonds are added, so the first one finds its own
        // id already collected.
        Preferences.SetInt(PrefKeys.DiamondCollected("7"), 1);
        DiamondKeeper collected = At(default).Add(new DiamondKeeper { id = "7" });
        DiamondKeeper waiting = At(default).Add(new DiamondKeeper { id = "8" });

        RunFrames();

        Assert.Equal((false, true), (collected.Exists(), waiting.Exists()));
    }

    private static SceneObject At(Vector3 position) => new("Prop") { Position = position };
}
