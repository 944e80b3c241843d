using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>What a speed camera makes of the car that passes it.</summary>
public enum CameraVerdict
{
    Unnoticed,
    TooSlow,
    Captured,
}

/// <summary>What a drift earned when it was banked.</summary>
public readonly record struct BankedDrift(bool Record, float Nitro);

/// <summary>
/// The rules of stunts: measuring a jump and a drift in metres, only one of them at a time, and the records that they set;
/// a ramp's jump-X against the metres that it asks, and a speed camera against its km/h. In drift-X a drift also counts
/// as points, and none while the car goes the wrong way.
/// </summary>
public sealed class StuntScore(EventRun run, WrongWayWatch wrongWay)
{
    /// <summary>A drift goes on through pauses up to this long.</summary>
    public const float DriftPauseSeconds = 2.5f;

    /// <summary>A drift is worth its popup once it is longer than this.</summary>
    public const float DriftStartMetres = 3f;

    public const float DriftMetresPerNitro = 5f;

    /// <summary>Slower than this off a ramp, the jump is no attempt.</summary>
    public const float SlowestJumpXKmh = 20f;

    /// <summary>A camera does not notice a car slower than this, unless it asks for less.</summary>
    public const float SlowestNoticedKmh = 30f;

    private Vector3 driftPoint;
    private float driftPause;
    private bool jumpHasPopup;
    private int bestJump;
    private int bestDrift;

    /// <summary>The metres of the running jump or drift.</summary>
    public float Metres { get; private set; }

    public bool Jumping { get; private set; }

    public bool Drifting { get; private set; }

    /// <summary>Where the car last left the ground.</summary>
    public Vector3 TakeOffPoint { get; private set; }

    public int BestJump => bestJump;

    public int BestDrift => bestDrift;

    /// <summary>Drift-X runs.</summary>
    public bool DriftX { get; set; }

    /// <summary>In drift-X, going the wrong way scores nothing.</summary>
    public bool ScoresNothing => DriftX && wrongWay.IsWrong;

    /// <summary>The car has just left a ramp.</summary>
    public bool AtRamp { get; set; }

    /// <summary>The running jump is the ramp's attempt.</summary>
    public bool RampAttempt { get; private set; }

    /// <summary>Metres that the last ramp asked for.</summary>
    public float RequiredMetres { get; set; }

    /// <summary>Km/h that the last camera asked for.</summary>
    public float RequiredSpeed { get; set; }

    /// <summary>Km/h at the last camera or ramp.</summary>
    public float Speed { get; set; }

    /// <summary>The drift-X points banked so far and those of the drift that runs.</summary>
    public float DriftPointsSoFar => run.DriftPoints + (Drifting ? Metres : 0f);

    public void LoadRecords()
    {
        bestJump = Preferences.GetInt(PrefKeys.BestJump);
        bestDrift = Preferences.GetInt(PrefKeys.BestDrift);
    }

    public void TakeOff(Vector3 at) => TakeOffPoint = at;

    /// <summary>Neither a fall nor the way back from it counts as a jump or a drift.</summary>
    public void Recover(Vector3 at)
    {
        Metres = 0f;
        TakeOffPoint = driftPoint = at;
    }

    /// <summary>Measures the jump in the air at <paramref name="at"/>, and says whether it has just become worth a popup.</summary>
    public bool Fly(Vector3 at)
    {
        Metres = Vector3.Distance(TakeOffPoint, at);
        Jumping = true;
        if (Metres <= StuntGrade.WorthShowingMetres || jumpHasPopup)
        {
            return false;
        }

        jumpHasPopup = true;
        return true;
    }

    public void Land() => Jumping = jumpHasPopup = false;

    /// <summary>A stunt worth its popup begins. Says whether it is a ramp's attempt, which a jump just off a ramp is.</summary>
    public bool Begin()
    {
        Metres = ScoresNothing ? 0f : Metres;
        if (!AtRamp || !Jumping)
        {
            return false;
        }

        RampAttempt = true;
        return true;
    }

    /// <summary>Banks a landed jump as a record, and says whether it beat the last.</summary>
    public bool BankJump() => BeatsRecord(ref bestJump, PrefKeys.BestJump);

    /// <summary>Ends the ramp's attempt: null when there was none, otherwise whether it went far enough.</summary>
    public bool? JudgeRamp()
    {
        if (!RampAttempt)
        {
            return null;
        }

        RampAttempt = false;
        return Metres > RequiredMetres;
    }

    public void ClearMetres() => Metres = 0f;

    /// <summary>The car slides on to <paramref name="at"/>.</summary>
    public void Slide(Vector3 at)
    {
        Metres += Drifting ? Vector3.Distance(driftPoint, at) : 0f;
        (driftPoint, Drifting, driftPause) = (at, true, 0f);
        Metres = ScoresNothing ? 0f : Metres;
    }

    public bool DriftIsWorthShowing => Metres > DriftStartMetres;

    /// <summary>The car has not slid for a frame; says whether the pause has lasted long enough to end the drift.</summary>
    public bool Pause(float seconds)
    {
        driftPause += seconds;
        return driftPause > DriftPauseSeconds;
    }

    public void EndDrift() => Drifting = false;

    /// <summary>Banks the running metres as a drift: as a record, as drift-X points and as nitro.</summary>
    public BankedDrift BankDrift()
    {
        bool record = BeatsRecord(ref bestDrift, PrefKeys.BestDrift);
        run.DriftPoints += DriftX ? Metres : 0f;
        float nitro = Metres >= 1f ? Metres / DriftMetresPerNitro : 0f;
        Metres = 0f;
        return new BankedDrift(record, nitro);
    }

    /// <summary>The car leaves a ramp at <paramref name="kmh"/>; says whether that is fast enough for an attempt.</summary>
    public bool LeaveRamp(float kmh)
    {
        Speed = kmh;
        return Speed >= SlowestJumpXKmh;
    }

    public CameraVerdict PassCamera(float kmh)
    {
        Speed = kmh;
        return Speed < Math.Min(RequiredSpeed, SlowestNoticedKmh) ? CameraVerdict.Unnoticed
            : Speed >= RequiredSpeed ? CameraVerdict.Captured
            : CameraVerdict.TooSlow;
    }

    /// <summary>Records are whole metres, so the fraction that they lost does not beat them again.</summary>
    private bool BeatsRecord(ref int record, string key)
    {
        if ((int)Metres <= record)
        {
            return false;
        }

        record = (int)Metres;
        Preferences.SetInt(key, record);
        return true;
    }
}
