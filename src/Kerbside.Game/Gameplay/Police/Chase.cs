namespace Kerbside.Game.Gameplay;

/// <summary>What comes of a moment of a chase.</summary>
public enum ChaseOutcome
{
    Goes,
    Escaped,
    Busted,
}

/// <summary>
/// The rules of a police chase: the wanted level and its stars, the meters that end it, and the police cars that take part,
/// which report themselves. Rates are per sixtieth of a second.
/// </summary>
public sealed class Chase
{
    public const float LevelPerHit = 5f;
    public const float CatchableBelowKmh = 50f;
    public const float UnseenSecondsBeforeEscape = 5f;

    private const float LevelRateWhileSeen = 0.015f;
    private const float LevelRatePerCar = 1f / 1500f;
    private const float LevelFallWhileEscaping = 0.01f;
    private const float LevelFallInCooldown = 0.2f;
    private const float BustRatePerCar = 0.001f;
    private const float BustFallAtSpeed = 0.002f;
    private const float BustFallUnseen = 0.004f;
    private const float EscapeRate = 0.002f;
    private const int FirstStarWithFastCars = 3;
    private const int StarWithSuvs = 2;

    // The cars of this chase; one left over from the last chase is not counted again.
    private readonly HashSet<object> chasers = [];

    private readonly List<SceneObject> patrols = [];

    /// <summary>Raised once the chase is over and its cars are to leave the road.</summary>
    public event Action? CalledOff;

    public bool IsOn { get; private set; }

    public float Level { get; set; }

    /// <summary>The player is busted at 1.</summary>
    public float Busted { get; set; }

    /// <summary>The player escapes at 1.</summary>
    public float Escape { get; set; }

    public int Stars { get; private set; }

    /// <summary>How many cars may chase at once at these stars.</summary>
    public int ChaserLimit { get; private set; }

    /// <summary>Police cars close to the player's, as its car reports them coming and going.</summary>
    public int NearPolice { get; private set; }

    public float UnseenSeconds { get; set; }

    /// <summary>Makes the wanted level fall fast.</summary>
    public bool InCooldown { get; set; }

    /// <summary>Set from the end of a chase until the next one begins.</summary>
    public bool IsCalledOff { get; private set; }

    public int Chasers => chasers.Count;

    /// <summary>Traffic police cars in sight of the player while no chase runs: the witnesses, who join a chase when it begins.</summary>
    public IReadOnlyList<SceneObject> Patrols => patrols;

    /// <summary>A police car that comes in sight during a chase joins it while there is room, one beyond the limit at most.</summary>
    public bool HasRoom => Chasers <= ChaserLimit;

    /// <summary>From three stars the fast police cars come.</summary>
    public bool SendsFastCars => Stars >= FirstStarWithFastCars;

    /// <summary>SUVs come at two stars, but not while the level lies exactly between two bands.</summary>
    public bool SendsSuvs => StarBand.Of(Level) is { Stars: StarWithSuvs };

    /// <summary>No police car has been close for long enough that the escape meter fills.</summary>
    public bool IsEscaping => UnseenSeconds > UnseenSecondsBeforeEscape;

    public void Begin()
    {
        IsCalledOff = false;
        IsOn = true;
        Busted = Level = NearPolice = 0;
        chasers.Clear();
    }

    /// <summary>Ends the chase, whatever ended it; its cars stay until <see cref="CallOff"/>.</summary>
    public void End()
    {
        IsOn = false;
        Stars = 1;
        Busted = Escape = Level = UnseenSeconds = 0;
        chasers.Clear();
    }

    public void CallOff()
    {
        IsCalledOff = true;
        CalledOff?.Invoke();
    }

    /// <summary>Running someone over starts a chase when a patrol sees it, outside an event and any other chase.</summary>
    public bool StartsOnHit(bool inEvent) => !IsOn && !inEvent && patrols.Count > 0;

    /// <summary>A patrol comes in sight: outside a chase it is a witness; in one, says whether it may join.</summary>
    public bool PatrolCameNear(SceneObject patrol)
    {
        if (!IsOn)
        {
            patrols.Add(patrol);
            return false;
        }

        return HasRoom;
    }

    public void PatrolWentAway(SceneObject patrol) => patrols.Remove(patrol);

    /// <summary>The witnesses have joined the chase, or were not there to.</summary>
    public void ForgetPatrols() => patrols.Clear();

    /// <summary>Running someone over makes a running chase worse.</summary>
    public void Hit() => Level += IsOn ? LevelPerHit : 0;

    public void Join(object chaser) => chasers.Add(chaser);

    /// <summary>A car that fell too far behind, or is gone.</summary>
    public void Lose(object chaser) => chasers.Remove(chaser);

    public void PoliceCameNear() => NearPolice++;

    public void PoliceWentAway() => NearPolice = Math.Max(0, NearPolice - 1);

    /// <summary>
    /// Fills the meters for one frame of <paramref name="seconds"/>, that many sixtieths, at the player's speed, and says
    /// whether one of them is full. The chase goes on until <see cref="End"/>.
    /// </summary>
    public ChaseOutcome Fill(float seconds, float sixtieths, float speedKmh)
    {
        FillBusted(seconds, sixtieths, speedKmh);
        FillEscape(sixtieths);
        return Escape >= 1 ? ChaseOutcome.Escaped : Busted >= 1 ? ChaseOutcome.Busted : ChaseOutcome.Goes;
    }

    /// <summary>Gives the wanted level its stars; a level that lies exactly between two bands keeps the last.</summary>
    public void Rate()
    {
        if (StarBand.Of(Level) is { } band)
        {
            (Stars, ChaserLimit) = (band.Stars, band.ChaserLimit);
        }
    }

    private void FillBusted(float seconds, float share, float speedKmh)
    {
        if (NearPolice == 0)
        {
            UnseenSeconds += seconds;
            Busted -= Busted > 0 ? BustFallUnseen * share : 0;
            return;
        }

        UnseenSeconds = Escape = 0;
        Level += ((NearPolice * LevelRatePerCar) + LevelRateWhileSeen) * share;
        if (speedKmh < CatchableBelowKmh)
        {
            Busted += NearPolice * BustRatePerCar * share;
        }
        else if (Busted > 0)
        {
            Busted -= BustFallAtSpeed * share;
        }
    }

    private void FillEscape(float share)
    {
        if (IsEscaping)
        {
            Level -= LevelFallWhileEscaping * share;
            Escape += EscapeRate * share;
        }

        if (InCooldown)
        {
            Level -= LevelFallInCooldown * share;
            Escape += EscapeRate * share;
        }
    }
}
