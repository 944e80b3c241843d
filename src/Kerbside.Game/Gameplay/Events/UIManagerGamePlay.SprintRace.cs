/*
 * Sets up, times and judges a race against computer drivers. StartSprintRace hands SetUpSprintRace
 * and the opening shots to StartCourse; the setup spawns the course, places the rivals and then
 * the player. During the race RunRaceClock advances the time and RacePosition compares the player
 * with each rival. Finishers gather in drive.Event, whose names and times UpdateFinishNameTexts
 * copies to the labels, and the player's own finish in PassRacingCheckpoint decides between
 * FinishedEvent and FailedEvent.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// The sprint race: a grid of five, two camera shots, and only first place wins.
public sealed partial class UIManagerGamePlay
{
    private const int RacerColors = 20;
    private const float StartShotSeconds = 4f;

    public SceneObject sprintRaceDashboardParent = null!;
    public Label sprintRaceTimerLabel = null!;
    public SceneObject sprintAnimationParent = null!;
    public SceneObject sprintRaceFinishedResultsParent = null!;
    public SceneObject finishedRaceGreenBackground = null!;
    public List<Label> racerPlayerNameTexts = [];
    public List<Label> racerPlayerNameTextsFinish = [];
    public List<Label> racerTimesTextsFinish = [];
    public List<Color> randomColorList = [];

    public SceneObject? sprintRaceParent;
    public List<SceneObject> racingCars = [];
    public bool raceStarted
    {
        get => drive.Event.RaceStarted;
        set => drive.Event.RaceStarted = value;
    }

    public bool raceFinished => drive.Event.RaceFinished;

    public float raceTime => drive.Event.RaceTime;

    public int racingCheckpointNo => drive.Event.RacingCheckpoints;

    /// <summary>The drivers in the order of their arrival.</summary>
    public List<string> finishList => drive.Event.Finishers;

    public List<float> finishListTimes => drive.Event.FinishTimes;

    private SceneObject? raceStartCamera;

    /// <summary>The player's place in the running race, from 1.</summary>
    public int RacePosition
    {
        get
        {
            Vector3 player = currentCarController.Owner.Position;
            Span<RivalStanding> rivals = stackalloc RivalStanding[racingCars.Count];
            for (int i = 0; i < rivals.Length; i++)
            {
                // Each entry of racingCars must be a living car with a RacingAI, which is why
                // DestroyRacerCars also empties the list.
                rivals[i] = racingCars[i].Require<RacingAI>().StandingAgainst(player);
            }

            return drive.Event.Place(rivals);
        }
    }

    public static void SetRacerPosition(SceneObject racer, Vector3 position)
    {
        racer.Position = position;
        // Stopped after the move, so that the racer does not carry its old motion on from the new
        // place.
        racer.GetAllInChildren<Body>().ForEach(body => body.Stop());
    }

    public IEnumerator<Wait> StartSprintRace() => StartCourse(SetUpSprintRace, ShowRaceStartShots());

    /// <summary>The player's car has come to a checkpoint of the race.</summary>
    public void PassRacingCheckpoint(RacingCheckPoint checkpoint)
    {
        // The checkpoint is known by its index in the course's array, and one that is not in it
        // gives -1. Only a true answer goes on to judge the finish; otherwise the race continues.
        if (!drive.Event.PassRacingCheckpoint(Array.IndexOf(checkpoints, checkpoint.Owner), checkpoint.finishCheckpoint))
        {
            return;
        }

        bool first = drive.Event.PlayerWins(PlayerNamePanel.Get());
        UpdateFinishNameTexts();
        // Marks the row filled last: with three names on the list that is index 2. The list must
        // hold a name by now, so PlayerWins has to run first.
        finishedRaceGreenBackground.SetParent(
            racerPlayerNameTextsFinish[finishList.Count - 1].Owner.Parent, keepWorldPose: false);
        finishedRaceGreenBackground.SiblingIndex = 0;
        if (first)
        {
            FinishedEvent();
        }
        else
        {
            FailedEvent();
        }
    }

    /// <summary>A driver who crosses the line again, or whose name already stands on the list, keeps the first place taken.</summary>
    public void EnterFinisher(string name, float seconds)
    {
        if (drive.Event.EnterFinisher(name, seconds))
        {
            UpdateFinishNameTexts();
        }
    }

    public void UpdateFinishNameTexts()
    {
        // Names and times are parallel lists, and each label list needs a row for every finisher.
        // Rows beyond the count keep the dash from ClearFinishTexts.
        for (int place = 0; place < finishList.Count; place++)
        {
            racerPlayerNameTexts[place].Text = racerPlayerNameTextsFinish[place].Text = finishList[place];
            racerTimesTextsFinish[place].ShowStopwatch(finishListTimes[place]);
        }
    }

    public void ClearFinishTexts()
    {
        foreach (Label label in racerPlayerNameTexts.Concat(racerPlayerNameTextsFinish).Concat(racerTimesTextsFinish))
        {
            label.Text = "-";
        }
    }

    public void DestroyRacerCars()
    {
        // Cars that are already gone are skipped.
        racingCars.ForEach(racer => racer.IfExists()?.Destroy());
        racingCars.Clear();
    }

    private void SetUpSprintRace(EventProperties starter)
    {
        drive.Event.LineUpRace();
        ClearFinishTexts();
        currentTimerLabel = sprintRaceTimerLabel;
        currentTimerLabel.ShowStopwatch(0f);
        sprintRaceDashboardParent.Show();
        sprintRaceParent = SpawnCourse(starter, sprintRaceParent);

        DestroyRacerCars();

        // The player takes a place in the front row by chance, so that nobody starts ahead; the opponents fill the rest.
        float front = starter.gridSlots.Max(slot => slot.Z);
        // The largest Z is the front. Slots with Z 0, 0, -6, -6 and -12 give front 0 and frontRow
        // [0, 1]. Exact comparison works because front is itself one of these values.
        int[] frontRow = [.. starter.gridSlots.Index().Where(slot => slot.Item.Z == front).Select(slot => slot.Index)];
        // Slots are offsets from the start pose, turned by its rotation into places in the world.
        List<Vector3> places = [.. starter.gridSlots.Select(slot => startPose.Position + Vector3.Transform(slot, startPose.Rotation))];
        Vector3 place = places[frontRow[Chance.Range(0, frontRow.Length)]];
        places.Remove(place);
        // The index counts the places left, not the slots: if the player takes slot 1 of five,
        // slots 0, 2, 3 and 4 get drivers 0 to 3. The starter therefore needs a car and a name for
        // every slot but one.
        racingCars.AddRange(places.Select((position, index) => SpawnRacer(starter, index, position)));
        SetCarPose(place, startPose.Rotation);
    }

    private SceneObject SpawnRacer(EventProperties starter, int index, Vector3 position)
    {
        SceneObject racer = Content.Require<SceneObject>(EventPaths.RacingCar(starter.EventLevel, starter.racerCars[index]))
            .Spawn(position, startPose.Rotation);
        RacingAI driver = racer.Require<RacingAI>();
        // The array is taken as it stands, so it must already hold this course's checkpoints when
        // the rivals spawn.
        driver.followCheckpoints = checkpoints;
        driver.carPlayerName = starter.racerNames[index];
        GameManager.Instance.FindAllInstancedMaterials(racer);
        // This call names no car; it paints the materials that the call before it collected, so
        // the two must stay together for each racer. The list needs at least RacerColors entries,
        // and two rivals may draw the same colour.
        GameManager.Instance.SetAllInstancedMaterials(randomColorList[Chance.Range(0, RacerColors)]);
        Content.Require<SceneObject>(EventPaths.RacerIcon).Spawn(racer).GetInChildren<WorldText>()?.Text = driver.carPlayerName;
        return racer;
    }

    /// <summary>
    /// Two shots of 4 s each, so the HUD returns after 8 s. Nearby traffic is removed before each
    /// shot and again when the player gets the view back.
    /// </summary>
    private IEnumerator<Wait> ShowRaceStartShots()
    {
        currentCameraObject.Hide();
        raceStartCamera = Content.Require<SceneObject>(EventPaths.RaceStartCamera).Spawn(startPose.Position, startPose.Rotation);
        gameplayParent.Hide();
        sprintAnimationParent.Show();
        RemoveCloseTrafficVehicles();
        yield return Wait.Seconds(StartShotSeconds);

        raceStartCamera.Children[0].Hide();
        raceStartCamera.Children[1].Show();
        RemoveCloseTrafficVehicles();
        yield return Wait.Seconds(StartShotSeconds);

        EndRaceStartShots();
        gameplayParent.Show();
        RemoveCloseTrafficVehicles();
    }

    private void EndRaceStartShots()
    {
        // Does nothing when no shot is running, so a second call is harmless. The HUD is left to
        // the caller.
        if (raceStartCamera.Exists())
        {
            raceStartCamera.DestroyNow();
            currentCameraObject.Show();
            sprintAnimationParent.Hide();
        }
    }

    private void RunRaceClock()
    {
        // The label is rewritten only when the tick reports that the clock moved.
        if (drive.Event.TickRace(Clock.Delta))
        {
            sprintRaceTimerLabel.ShowStopwatch(raceTime);
        }
    }
}
