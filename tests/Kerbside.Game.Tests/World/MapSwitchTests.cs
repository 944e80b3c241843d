/*
 * Checks what the gates between map regions load, show and hide, and how far the camera sees after
 * them. The constructor builds a registry of city objects, a driving screen with two view
 * distances and a watched camera, and registers empty scenes for a region and a club. Tests put an
 * event in hand, then send commands through Pass, which acts as the player's car, or through Gate
 * with the opponent's call. The last test stands apart and checks detail areas against the
 * graphics level.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.World;

namespace Kerbside.Game.Tests.World;

public sealed class MapSwitchTests : EngineTest
{
    private readonly EnvironmentManagerGame registry;
    private readonly UIManagerGamePlay game;

    public MapSwitchTests()
    {
        var map = new SceneObject("Map");
        registry = new SceneObject("Environment").Add(new EnvironmentManagerGame
        {
            cityParent = new SceneObject("City", map),
            cityDetailsParent = new SceneObject("CityDetails", new SceneObject("Details", map)),
            cityPortConnector = new SceneObject("PortLink", map),
            cityAirportConnector = new SceneObject("AirportLink", map),
            cityOffroadConnector = new SceneObject("OffroadLink", map),
        });
        game = GameSetup.DrivingScreen(new UIManagerGamePlay
        {
            mapLoadingParent = new SceneObject("Loading") { Shown = false },
            normalViewDistance = 500f,
            airportViewDistance = 900f,
        });
        CurrentCar.Watch(new SceneObject("Eye").Add(new Camera()));
        // Empty scenes are enough, since the tests only ask whether a name is loaded. Registering
        // the club too gives the check that it stays unloaded something to load.
        Array.ForEach([SceneNames.Port, SceneNames.Club1], name => Stage.Register(name, () => { }));
    }

    /// <summary>
    /// Both conditions are needed: the second row has the right type but no running race, the third
    /// a running event of another type.
    /// </summary>
    [Theory]
    [InlineData(EventTypes.SprintRace, true, true)]
    [InlineData(EventTypes.SprintRace, false, false)]
    [InlineData(EventTypes.TimeTrial, true, false)]
    public void OnlyASprintRaceThatRunsKeepsWhatThePlayerLeaves(string eventType, bool running, bool kept)
    {
        // A starter that was only driven into, or a race that was lost, stays the event in hand.
        game.eventProperties = new EventProperties { eventType = eventType };
        if (running)
        {
            Assert.True(game.drive.Event.Begin());
        }
        // Opening the port shows the loading screen and its own connector, and takes the airport's
        // connector away.
        Pass(GateCommands.EnablePort);
        Assert.True(game.mapLoadingParent.Shown);
        Assert.Equal((true, false), (registry.cityPortConnector!.Shown, registry.cityAirportConnector!.Shown));

        Pass(GateCommands.DisableCity);
        Pass(GateCommands.DisablePort);

        // When kept, the two Disable gates change nothing: city and port stay, and the airport
        // link stays hidden. Otherwise the city is hidden, the port is unloaded and the airport
        // link comes back.
        Assert.Equal((kept, kept, !kept),
            (registry.cityParent!.Shown, Stage.IsLoaded(SceneNames.Port), registry.cityAirportConnector.Shown));
    }

    [Theory]
    [InlineData(GateCommands.DisablePort, false)]
    [InlineData(GateCommands.DisableAirport, false)]
    [InlineData(GateCommands.DisableOffroad, false)]
    [InlineData(GateCommands.DisableOffroad, true)]
    public void EveryWayBackIntoTheCitySeesAsFarAsTheCity(string regionGate, bool racing)
    {
        game.eventProperties = new EventProperties { eventType = EventTypes.SprintRace };
        if (racing)
        {
            Assert.True(game.drive.Event.Begin());
        }

        // Leaving the city must first raise the far clip to 900, or the later check for 500 could
        // pass without any change. The racing row shows that the view follows the gates even while
        // a sprint race keeps the map.
        Pass(GateCommands.DisableCity);
        Assert.Equal(900f, game.currentCamera.FarClip, 0.01f);

        Pass(regionGate);
        Assert.Equal(500f, game.currentCamera.FarClip, 0.01f);
    }

    [Fact]
    public void AnOpponentBringsARegionUnnoticedAndACarOpensNoClub()
    {
        // OpenMapSprintRace loads the port without the loading screen, and its DisableCity leaves
        // the city shown. The club gate goes through the player's call, OpenMap, and still loads
        // nothing.
        Gate(GateCommands.EnablePort).OpenMapSprintRace();
        Gate(GateCommands.DisableCity).OpenMapSprintRace();
        Pass(GateCommands.EnableClub1);

        Assert.True(Stage.IsLoaded(SceneNames.Port) && registry.cityParent!.Shown);
        Assert.False(Stage.IsLoaded(SceneNames.Club1) || game.mapLoadingParent.Shown);
    }

    /// <summary>
    /// The collider side is colliderSize times a factor for the level: 100 becomes 80, 100, 110 and
    /// 120. Levels 1 and 2 have traffic on and yet no citizens, so traffic alone does not bring
    /// them.
    /// </summary>
    [Theory]
    [InlineData(1, true, 80f, false)]
    [InlineData(2, true, 100f, false)]
    [InlineData(3, false, 110f, false)]
    [InlineData(4, true, 120f, true)]
    public void DetailAreasFollowTheGraphicsLevel(int level, bool traffic, float side, bool hasCitizens)
    {
        GameSetup.GraphicsLevel(level);
        GameSetup.Traffic(traffic);
        (SceneObject area, SceneObject citizens) = (Area(), Area());

        new SceneObject("Grid").Add(new GridDetail { detailAreas = [area], detailAreasCitizen = [citizens] });

        Assert.Equal(side, area.Require<BoxCollider>().Size.X, 0.01f);
        // The contents start hidden at all four levels, also at level 4 where the citizen area
        // itself is shown.
        Assert.False(area.Children[0].Shown || citizens.Children[0].IsActive);
        Assert.Equal(hasCitizens, citizens.Shown);

        static SceneObject Area()
        {
            // The outer object is the child; Parent leads back to the one named Area, which
            // carries the collider and the properties.
            SceneObject made = new SceneObject("Details", new SceneObject("Area")).Parent!;
            made.Add(new BoxCollider { IsTrigger = true });
            made.Add(new DetailAreaProperties { colliderSize = 100f });
            return made;
        }
    }

    private static MapOpenKeeper Gate(string command) =>
        new SceneObject("Gate").Add(new MapOpenKeeper { functionType = command });

    private static void Pass(string command)
    {
        Gate(command).OpenMap();
        RunFrames(2);
    }
}
