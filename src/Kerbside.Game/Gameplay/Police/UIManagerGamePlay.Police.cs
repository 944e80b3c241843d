/*
 * Starts police chases and turns patrol cars into chasers. The state of the chase and its bounty
 * lives in drive.Chase and drive.Purse, and the properties here pass it on. A hit citizen or the
 * wanted run calls PoliceChaseStarted and then NearPoliceJoinChase, which swaps the patrols in
 * sight for chasers. Patrols met later come in through PoliceCarZoneEntered. From then on
 * UpdatePoliceMeters runs the chase frame by frame.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;

namespace Kerbside.Game.Gameplay;

// How a police chase starts, and who joins it.
public sealed partial class UIManagerGamePlay
{
    /// <summary>
    /// How far down a patrol is moved once a chaser has taken its place; it is moved, not
    /// destroyed.
    /// </summary>
    private const float OutOfPlayMetres = 10f;
    private const float WantedRunDelaySeconds = 3f;
    private const int WantedRunCars = 4;

    /// <summary>Traffic police cars in sight while no chase runs.</summary>
    public IReadOnlyList<SceneObject> currentPoliceCarsNear => drive.Chase.Patrols;

    public SoundClip[] hitCitizenAudiosMale = [];
    public SoundClip[] hitCitizenAudiosFemale = [];
    public SoundSource? hitCitizenAudioSource;

    public bool policeChase => drive.Chase.IsOn;

    public float policeCarChasingCount => drive.Chase.Chasers;

    /// <summary>While set, every chasing car removes itself.</summary>
    public bool policeCanDestroy => drive.Chase.IsCalledOff;

    /// <summary>The bounty: all cash picked up while the chase runs.</summary>
    public float earnedCashPoliceChase
    {
        get => drive.Purse.Bounty;
        set => drive.Purse.Bounty = value;
    }
    public SceneObject? followTargetPolice;
    public SceneObject? policeSuvSpawner;

    private SceneObject? policeChaseCar;
    private SceneObject? policeChaseCarFast;
    private SceneObject? policeChaseCarSUV;

    private SceneObject PlainChaser => policeChaseCar ??= Content.Require<SceneObject>(ContentPaths.PoliceChaser);

    private SceneObject FastChaser => policeChaseCarFast ??= Content.Require<SceneObject>(ContentPaths.FastPoliceChaser);

    /// <summary>Running someone over in sight of the police starts a chase, and makes a running one worse.</summary>
    public void HitCitizen()
    {
        // While the escape panel is up, a hit neither starts a chase nor reaches the one that has
        // just ended.
        if (policeEscapedParent.Shown)
        {
            return;
        }

        if (drive.Chase.StartsOnHit(eventMode))
        {
            PoliceChaseStarted();
            NearPoliceJoinChase();
        }

        // Comes after the start, so the hit that sets off a chase is counted in it too.
        drive.Chase.Hit();
    }

    public void HitCitizenAudio(bool male)
    {
        // The source is loaded once and kept. Its clip has to be set before the spawn, which makes
        // the sound at the car out of this source.
        hitCitizenAudioSource ??= Content.Require<SceneObject>(SoundPaths.YelpSource).Require<SoundSource>();
        hitCitizenAudioSource.Clip = Chance.Pick(male ? hitCitizenAudiosMale : hitCitizenAudiosFemale);
        hitCitizenAudioSource.Owner.Spawn(currentCarController.Owner.Position, Quaternion.Identity);
    }

    /// <summary>
    /// Begin comes first, because the stars and the bounty shown next are read from the chase and
    /// the purse.
    /// </summary>
    public void PoliceChaseStarted()
    {
        drive.Chase.Begin();
        policeChaseParent.Group().FadeIn();
        PoliceStarActivate();
        ShowBounty();

        SoundSource effects = SoundManager.EnsureInstance().effectAudioSource;
        effects.Clip = SoundPaths.Clip(SoundPaths.PoliceSirenStart);
        effects.Play();

        SceneObject car = currentCarController.Owner;
        // A target left from an earlier chase goes first, so that the field doesn't lose track of
        // it.
        followTargetPolice.IfExists()?.Destroy();
        followTargetPolice = Content.Require<SceneObject>(ContentPaths.PoliceFollowTarget).Spawn(car.Position, car.Rotation, car);
    }

    public void NearPoliceJoinChase()
    {
        // A listed patrol may have been destroyed since it came near, so those are skipped.
        foreach (SceneObject patrol in currentPoliceCarsNear.Where(patrol => patrol.Exists()))
        {
            SwapForChaser(patrol, patrol, PlainChaser);
        }

        // Cleared after the loop, since the loop is still reading this list. Clearing it also
        // keeps a later call from swapping the same patrols again.
        drive.Chase.ForgetPatrols();
    }

    /// <summary>
    /// The zone is a child of the patrol car. When the chase wants the car at once, the chaser
    /// appears at the zone's pose, while the parent is what gets moved away.
    /// </summary>
    public void PoliceCarZoneEntered(SceneObject zone)
    {
        if (drive.Chase.PatrolCameNear(zone.Parent!))
        {
            SwapForChaser(zone.Parent!, zone, drive.Chase.SendsFastCars ? FastChaser : PlainChaser);
        }
    }

    public void PoliceCarZoneExited(SceneObject zone) => drive.Chase.PatrolWentAway(zone.Parent!);

    public void SpawnPoliceSUV(SceneObject trigger)
    {
        policeChaseCarSUV ??= Content.Require<SceneObject>(ContentPaths.SuvPoliceChaser);
        SpawnChaser(policeChaseCarSUV, trigger.Position, trigger.Rotation);
    }

    /// <summary>The wanted run: after a moment's head start, four cars line up behind the player.</summary>
    public IEnumerator<Wait> StartWantedChase()
    {
        yield return Wait.Seconds(WantedRunDelaySeconds);
        // Checked after the wait, because a chase or an event may have begun during those three
        // seconds.
        if (policeChase || eventMode || GameManager.DrivenCar?.Owner is not { } car)
        {
            yield break;
        }

        PoliceChaseStarted();
        NearPoliceJoinChase();
        for (int i = 0; i < WantedRunCars; i++)
        {
            // With i from 0 to 3 the cars stand 25, 35, 45 and 55 metres back, by turns 2 metres
            // to the left and to the right.
            Vector3 spot = car.Position - car.Forward * (25f + 10f * i) + car.Right * (i % 2 == 0 ? -2f : 2f);
            // The ray starts 5 metres above the spot and is 40 long, so it finds ground down to 35
            // metres below. Without a hit, the height worked out from the player's car is used.
            bool found = Rays.Cast(spot + Vector3.UnitY * 5f, -Vector3.UnitY, 40f, out RayHit ground);
            SpawnChaser(PlainChaser, (found ? ground.Point : spot) + Vector3.UnitY * 0.5f, car.Rotation);
        }
    }

    private void StartWantedRunIfAsked()
    {
        if (startWanted)
        {
            // The flag is static and would outlive this scene, so it is cleared as soon as it is
            // used.
            startWanted = false;
            StartRoutine(StartWantedChase());
        }
    }

    private void ShowBounty() => totalBountyPoliceChaseText.Text = MoneyText.Plain(earnedCashPoliceChase);

    private void SwapForChaser(SceneObject patrol, SceneObject place, SceneObject template)
    {
        // Spawn before moving the patrol: place is the patrol itself or its child, so its position
        // would sink along with it.
        SpawnChaser(template, place.Position, place.Rotation);
        patrol.Position -= Vector3.UnitY * OutOfPlayMetres;
    }

    /// <summary>The car joins the chase by itself.</summary>
    private static void SpawnChaser(SceneObject template, Vector3 position, Quaternion rotation) =>
        template.Spawn(position, rotation);
}
