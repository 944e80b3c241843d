/*
 * Shows the running chase on the HUD and acts on its result. OnFrame calls UpdatePoliceMeters,
 * which lets drive.Chase fill the busted and escape meters, draws them, and hands a finished chase
 * to PoliceEscaped or PoliceBusted. It then rates the chase, adds the SUV spawner when the chase
 * asks for one, and refreshes the stars. The numbers are kept in drive.Chase; the properties here
 * only read and write them.
 */
using Kerbside.Game.Core;
using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// The wanted level, its stars, and the two meters that end a chase, as the HUD shows them.
public sealed partial class UIManagerGamePlay
{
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
    public bool cooldownZone
    {
        get => drive.Chase.InCooldown;
        set => drive.Chase.InCooldown = value;
    }

    public float policeLevel
    {
        get => drive.Chase.Level;
        set => drive.Chase.Level = value;
    }

    /// <summary>The player is busted at 1.</summary>
    public float policeValue
    {
        get => drive.Chase.Busted;
        set => drive.Chase.Busted = value;
    }

    /// <summary>The player escapes at 1.</summary>
    public float escapeValue
    {
        get => drive.Chase.Escape;
        set => drive.Chase.Escape = value;
    }

    public int policeStar => drive.Chase.Stars;

    public int currentMaxNumberOfPolice => drive.Chase.ChaserLimit;

    /// <summary>Police cars that are close to the player's.</summary>
    public float policeCarNearCount => drive.Chase.NearPolice;

    public float timeWithoutPoliceCar
    {
        get => drive.Chase.UnseenSeconds;
        set => drive.Chase.UnseenSeconds = value;
    }

    /// <summary>
    /// Lights the stars up to the current count: at 3, the first three show and the last two are
    /// hidden. A count outside 1 to 5 leaves the stars as they are.
    /// </summary>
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

    /// <summary>
    /// Both outcomes call this first. The spawner has to go with the chase, or it would stay in the
    /// world after the police have lost.
    /// </summary>
    public void ResetPoliceValues()
    {
        drive.Chase.End();
        policeSuvSpawner.IfExists()?.Destroy();
    }

    private void UpdatePoliceMeters()
    {
        // A driver who is getting out is neither busted nor away: the police wait at the car.
        if (!policeChase || onFoot)
        {
            return;
        }

        // Filled before the meters are drawn, so the bars show this frame's values.
        ChaseOutcome outcome = drive.Chase.Fill(Clock.Delta, Pursuit.FrameShare, currentCarController.Speed);
        ShowPoliceMeters();
        if (outcome == ChaseOutcome.Escaped)
        {
            PoliceEscaped();
        }
        else if (outcome == ChaseOutcome.Busted)
        {
            PoliceBusted();
        }

        if (policeValue > 0)
        {
            // The colours turn red only above one half: 0.5 is still yellow, with a cyan corner.
            // At zero the last colours stay.
            policeBar1.Color = policeBar2.Color = policeValue > 0.5f ? Color.Red : Color.Yellow;
            policeCornerFade.Color = policeValue > 0.5f ? Color.Red : Color.Cyan;
        }

        // Rated before the SUV check and the stars, so that both read the chase as it stands after
        // this step.
        drive.Chase.Rate();
        // The Exists check keeps this from spawning another one on each frame that the chase asks
        // for SUVs.
        if (drive.Chase.SendsSuvs && !policeSuvSpawner.Exists())
        {
            policeSuvSpawner = Content.Require<SceneObject>(ContentPaths.PoliceSuvSpawner).Spawn(Vector3.Zero, Quaternion.Identity);
        }

        PoliceStarActivate();
    }

    private void ShowPoliceMeters()
    {
        // One flag drives both panels, so exactly one is shown, and only the bars of that one are
        // filled.
        escapingParent.Shown = drive.Chase.IsEscaping;
        policeBarParent.Shown = !drive.Chase.IsEscaping;
        if (drive.Chase.IsEscaping)
        {
            escapingBar1.FillAmount = escapingBar2.FillAmount = escapeValue;
        }
        else
        {
            policeBar1.FillAmount = policeBar2.FillAmount = policeValue;
        }
    }
}
