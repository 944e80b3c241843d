using Kerbside.Game.Core;
using Kerbside.Game.Gameplay;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.World;

/// <summary>
/// A gate across a road or a doorway. Passing it shows or hides the city, or loads or unloads a region or a club.
/// </summary>
public sealed class MapOpenKeeper : Component
{
    private const float CleanUpAfterRealSeconds = 2f;

    /// <summary>One of the <see cref="GateCommands"/>.</summary>
    public string functionType = "";

    private static EnvironmentManagerGame Registry => EnvironmentManagerGame.Instance!;

    private static bool IsWalking =>
        CharacterManager.Instance.IfExists()?.currentCharacter.IfExists() is { Owner.IsActive: true };

    /// <summary>
    /// Whether a sprint race is being run. A starter that was only driven into, or a race that is over, keeps the event
    /// in hand but holds no gate open.
    /// </summary>
    public static bool IsSprintRace() =>
        UIManagerGamePlay.Instance.IfExists() is { eventMode: true } game &&
        game.eventProperties.IfExists()?.eventType == EventTypes.SprintRace;

    public static void UnloadAssets()
    {
        Content.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Shows the city and gives it the look of the hour.</summary>
    public static void ShowCity()
    {
        SwitchCity(shown: true);
        Registry.environmentObjects?.StartCall();
    }

    /// <summary>Unloads a region or a club, if it is loaded, and opens the roads to all the regions again.</summary>
    public static void Leave(string scene)
    {
        Stage.Unload(scene);
        SwitchConnectors(shown: true);
    }

    public void OpenMap()
    {
        if (RunEnableCommand() || RunClubCommand() || RunDisableCommand())
        {
            CleanUpSoon();
        }
    }

    /// <summary>An opponent brings the part of the map that it drives into, and never takes one away.</summary>
    public void OpenMapSprintRace()
    {
        // Only the player's leaving a gate hides the loading panel, so an opponent must not put it up.
        SceneObject panel = UIManagerGamePlay.Instance.mapLoadingParent;
        bool wasShown = panel.Shown;
        if (RunEnableCommand())
        {
            panel.Shown = wasShown;
            CleanUpSoon();
        }
        else if (RegionBeyond(functionType) is { } region)
        {
            Stage.Prepare(region);
        }
    }

    // A club's own gate goes with its scene, so the wait belongs to the registry.
    private static void CleanUpSoon() => Tween.Call(Registry, CleanUpAfterRealSeconds, UnloadAssets);

    private static void SwitchCity(bool shown)
    {
        Registry.cityParent?.Shown = shown;
        Registry.cityDetailsParent?.Shown = shown;
        Registry.environmentObjects?.Enabled = shown;
    }

    private static void SwitchConnectors(bool shown, SceneObject? except = null)
    {
        SceneObject?[] connectors = [Registry.cityPortConnector, Registry.cityAirportConnector, Registry.cityOffroadConnector];
        foreach (SceneObject? connector in connectors)
        {
            if (connector != except)
            {
                connector?.Shown = shown;
            }
        }
    }

    private static void Enter(string scene, SceneObject? ownConnector = null)
    {
        if (!Stage.IsLoaded(scene) && !Stage.IsLoading(scene))
        {
            UIManagerGamePlay.Instance.mapLoadingParent.Show();
            Stage.Load(scene, LoadMode.Beside);
        }

        SwitchConnectors(shown: false, except: ownConnector);
    }

    private static void EnterClub(string scene)
    {
        Enter(scene);
        Registry.cityDetailsParent?.Parent?.Hide();
    }

    private static void LeaveClub(string scene, SceneObject exit)
    {
        Registry.cityDetailsParent?.Parent?.Show();
        CharacterManager.Instance.GotoPosition(exit);
        Leave(scene);
    }

    private bool RunEnableCommand() => Run(functionType switch
    {
        GateCommands.EnableCity => ShowCity,
        GateCommands.EnablePort => () => Enter(SceneNames.Port, Registry.cityPortConnector),
        GateCommands.EnableAirport => () => Enter(SceneNames.Airport, Registry.cityAirportConnector),
        GateCommands.EnableOffroad => () => Enter(SceneNames.Offroad, Registry.cityOffroadConnector),
        _ => null,
    });

    private bool RunClubCommand() => Run(functionType switch
    {
        GateCommands.EnableClub1 when IsWalking => () => EnterClub(SceneNames.Club1),
        GateCommands.EnableClub2 when IsWalking => () => EnterClub(SceneNames.Club2),
        GateCommands.DisableClub1 => () => LeaveClub(SceneNames.Club1, Registry.club1ExitPosition!),
        GateCommands.DisableClub2 => () => LeaveClub(SceneNames.Club2, Registry.club2ExitPosition!),
        _ => null,
    });

    private bool RunDisableCommand()
    {
        // Beyond the city the land is open and seen far off; every way back into it draws as near as the city does.
        if (functionType == GateCommands.DisableCity)
        {
            UIManagerGamePlay.Instance.ApplyAirportViewDistance();
        }
        else if (functionType is GateCommands.DisablePort or GateCommands.DisableAirport or GateCommands.DisableOffroad)
        {
            UIManagerGamePlay.Instance.ApplyNormalViewDistance();
        }

        // Opponents may still be driving on what the player leaves behind.
        string? region = RegionBeyond(functionType);
        if (IsSprintRace())
        {
            if (region is not null)
            {
                Stage.Prepare(region);
            }

            return false;
        }

        return Run(functionType == GateCommands.DisableCity ? () => SwitchCity(shown: false)
            : region is not null ? () => PassOuterGate(region)
            : null);
    }

    /// <summary>The region whose outer gate this is: it lies a little before the gate that loads the region.</summary>
    private static string? RegionBeyond(string command) => command switch
    {
        GateCommands.DisablePort => SceneNames.Port,
        GateCommands.DisableAirport => SceneNames.Airport,
        GateCommands.DisableOffroad => SceneNames.Offroad,
        _ => null,
    };

    /// <summary>
    /// Inwards, unloads the region. Outwards, where nothing of it is there yet, starts to draw it in the background, so
    /// that the next gate need not wait; passing back the same way before that lets the drawing go.
    /// </summary>
    private static void PassOuterGate(string region)
    {
        bool outwards = !Stage.IsLoaded(region) && !Stage.IsLoading(region) && !Stage.IsPrepared(region);
        Leave(region);
        if (outwards)
        {
            Stage.Prepare(region);
        }
    }

    private static bool Run(Action? command)
    {
        command?.Invoke();
        return command is not null;
    }
}
