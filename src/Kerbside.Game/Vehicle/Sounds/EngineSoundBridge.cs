/*
 * Chooses an engine-sound set by the camera view and copies the car's engine state into it.
 * OnStart collects the sets from the children and the controller from the parents, and hides every
 * set. OnLateFrame then picks and shows one, and OnFrame feeds that one. The two are linked by
 * currentActivePrefab, which is also the index into engineSoundSets, so OnFrame does nothing until
 * a first choice has been made.
 */
using Kerbside.Game.Core;
using Kerbside.Simulation.Driving;
using Kerbside.Simulation.EngineSound;

namespace Kerbside.Game.Vehicle;

/// <summary>Plays the engine-sound set that suits the view, and feeds it from the car's controller.</summary>
public sealed class EngineSoundBridge : Component
{
    private const int Exterior = 0;
    private const int Interior = 1;
    /// <summary>
    /// One past the two valid indexes, so it has to be ruled out before currentActivePrefab is used
    /// on the list.
    /// </summary>
    private const int NoneChosen = 2;
    private const float ExteriorMinDistance = 5f;
    private const float InteriorMinDistance = 1f;

    /// <summary>The exterior set, then the interior one.</summary>
    public List<EngineSoundSet> engineSoundSets = [];
    public EngineSoundSet? exteriorEngineSound;
    public EngineSoundSet? interiorEngineSound;
    public CarController? carController;
    public SceneObject? car;
    public float gasPedalSensity = 0.01f;
    public int currentActivePrefab = NoneChosen;

    private CarProperties? properties;

    /// <summary>
    /// Read through IfExists, so a bridge that is gone counts as null and the next one created can
    /// take its place.
    /// </summary>
    public static EngineSoundBridge? Instance { get => field.IfExists(); internal set; }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart()
    {
        engineSoundSets = Owner.GetAllInChildren<EngineSoundSet>();
        carController = Owner.GetInParents<CarController>();
        car = carController?.Owner;
        properties = car?.Get<CarProperties>();
        engineSoundSets.ForEach(set => set.Owner.Hide());
        // The order of the children decides which set is which. A missing set becomes null, and
        // with only one set, that one serves both views.
        exteriorEngineSound = engineSoundSets.ElementAtOrDefault(Exterior);
        interiorEngineSound = engineSoundSets.ElementAtOrDefault(Interior);
        exteriorEngineSound?.Source.MinDistance = ExteriorMinDistance;
        interiorEngineSound?.Source.MinDistance = InteriorMinDistance;
    }

    protected override void OnFrame()
    {
        if (carController is null || currentActivePrefab == NoneChosen)
        {
            return;
        }

        EngineSoundSet set = engineSoundSets[currentActivePrefab];
        set.RpmLimit = carController.MaxEngineRpm;
        set.TopSpeed = carController.MaxSpeed;
        set.MinVolume = carController.minEngineVolume;
        set.MaxVolume = carController.maxEngineVolume;
        // A stopped engine is reported as 0 rpm, whatever the controller's EngineRpm says.
        set.Rpm = carController.EngineRunning ? carController.EngineRpm : 0f;
        set.Speed = carController.Speed;
        set.Shifting = carController.ChangingGear;
        // Uses the Shifting value set just above, so the order matters: a gear change counts as
        // lifting off the gas. A throttle of 0.005 is below the default threshold of 0.01 and does
        // not count as pressed.
        set.GasPressed = carController.Throttle >= gasPedalSensity && !set.Shifting;
        set.Reversing = carController.Direction < 0 && set.AllowsReverseSound;
    }

    protected override void OnLateFrame()
    {
        // While the chosen set is disabled the choice is frozen, and neither set is shown or
        // hidden until it is enabled again.
        if (exteriorEngineSound is null || (currentActivePrefab != NoneChosen && !engineSoundSets[currentActivePrefab].Enabled))
        {
            return;
        }

        currentActivePrefab = interiorEngineSound is not null && CameraPositions.IsInside(properties) ? Interior : Exterior;
        exteriorEngineSound.Owner.Shown = currentActivePrefab == Exterior;
        interiorEngineSound?.Owner.Shown = currentActivePrefab == Interior;
    }
}
