using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// The wanted level, its stars, and the two meters that end a chase. Rates are per sixtieth of a second.
public sealed partial class UIManagerGamePlay
{
    private const float LevelRateWhileSeen = 0.015f;
    private const float LevelRatePerCar = 1f / 1500f;
    private const float LevelFallWhileEscaping = 0.01f;
    private const float LevelFallInCooldown = 0.2f;
    private const float BustRatePerCar = 0.001f;
    private const float BustFallAtSpeed = 0.002f;
    private const float BustFallUnseen = 0.004f;
    private const float EscapeRate = 0.002f;
    private const float CatchableBelowKmh = 50f;
    private const float UnseenSecondsBeforeEscape = 5f;
    private const int StarWithSuvs = 2;

    public SceneObject policeChaseParent = null!;
    public SceneObject policeStar1 = null!;
    public SceneObject policeStar2 = null!;
    public SceneObject policeStar3 = null!;
    public SceneObject policeStar4 = null!;
    public SceneObject policeStar5 = null!;
    public SceneObject policeBarParent = null!;
    public Image policeBar1 = null!;
    public Image policeBar2 = null!;
    public SceneObject escapingParent = null!;
    public Image escapingBar1 = null!;
    public Image escapingBar2 = null!;
    public Image policeCornerFade = null!;
    public Label totalBountyPoliceChaseText = null!;

    /// <summary>Makes the wanted level fall fast.</summary>
    public bool cooldownZone;

    public float policeLevel;

    /// <summary>The player is busted at 1.</summary>
    public float policeValue;

    /// <summary>The player escapes at 1.</summary>
    public float escapeValue;
    public int policeStar;
    public int currentMaxNumberOfPolice;

    /// <summary>Police cars that are close to the player's.</summary>
    public float policeCarNearCount;
    public float timeWithoutPoliceCar;

    public void PoliceStarActivate()
    {
        if (policeStar is >= 1 and <= 5)
        {
            policeStar1.Show();
            policeStar2.Shown = policeStar >= 2;
            policeStar3.Shown = policeStar >= 3;
            policeStar4.Shown = policeStar >= 4;
            policeStar5.Shown = policeStar >= 5;
        }
    }

    public void ResetPoliceValues()
    {
        policeChase = false;
        policeStar = 1;
        policeValue = escapeValue = policeLevel = policeCarChasingCount = timeWithoutPoliceCar = 0;
        policeSuvSpawner.IfExists()?.Destroy();
    }

    private void UpdatePoliceMeters()
    {
        // A driver who is getting out is neither busted nor away: the police wait at the car.
        if (!policeChase || onFoot)
        {
            return;
        }

        float share = Pursuit.FrameShare;
        FillBustedMeter(share);
        FillEscapeMeter(share);
        if (escapeValue >= 1)
        {
            PoliceEscaped();
        }

        if (policeValue >= 1)
        {
            PoliceBusted();
        }

        if (policeValue > 0)
        {
            policeBar1.Color = policeBar2.Color = policeValue > 0.5f ? Color.Red : Color.Yellow;
            policeCornerFade.Color = policeValue > 0.5f ? Color.Red : Color.Cyan;
        }

        RateWantedLevel();
    }

    private void FillBustedMeter(float share)
    {
        if (policeCarNearCount == 0)
        {
            timeWithoutPoliceCar += Clock.Delta;
            policeValue -= policeValue > 0 ? BustFallUnseen * share : 0;
            return;
        }

        timeWithoutPoliceCar = escapeValue = 0;
        policeLevel += (policeCarNearCount * LevelRatePerCar + LevelRateWhileSeen) * share;
        if (currentCarController.Speed < CatchableBelowKmh)
        {
            policeValue += policeCarNearCount * BustRatePerCar * share;
        }
        else if (policeValue > 0)
        {
            policeValue -= BustFallAtSpeed * share;
        }
    }

    private void FillEscapeMeter(float share)
    {
        bool isEscaping = timeWithoutPoliceCar > UnseenSecondsBeforeEscape;
        escapingParent.Shown = isEscaping;
        policeBarParent.Shown = !isEscaping;
        if (isEscaping)
        {
            policeLevel -= LevelFallWhileEscaping * share;
            escapeValue += EscapeRate * share;
            escapingBar1.FillAmount = escapingBar2.FillAmount = escapeValue;
        }
        else
        {
            policeBar1.FillAmount = policeBar2.FillAmount = policeValue;
        }

        if (cooldownZone)
        {
            policeLevel -= LevelFallInCooldown * share;
            escapeValue += EscapeRate * share;
        }
    }

    private void RateWantedLevel()
    {
        if (StarBand.Of(policeLevel) is { } band)
        {
            (policeStar, currentMaxNumberOfPolice) = (band.Stars, band.ChaserLimit);
            if (band.Stars == StarWithSuvs && !policeSuvSpawner.Exists())
            {
                policeSuvSpawner =
                    Content.Require<SceneObject>(ContentPaths.PoliceSuvSpawner).Spawn(Vector3.Zero, Quaternion.Identity);
            }
        }

        PoliceStarActivate();
    }
}
