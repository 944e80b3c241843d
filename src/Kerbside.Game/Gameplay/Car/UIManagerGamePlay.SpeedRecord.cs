/*
 * Compares the driven car's speed with the record and stores a new one after a wait. Beat answers
 * true only while none is pending, so a higher speed during the wait raises the value without
 * starting a second routine.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// Waiting to store the top speed.
public sealed partial class UIManagerGamePlay
{
    public int speedRecord => drive.SpeedRecord.Kmh;

    public bool isSpeedCoroutineEnabled => drive.SpeedRecord.Pending;

    public IEnumerator<Wait> BestSpeedCoroutine()
    {
        drive.SpeedRecord.Pending = true;
        yield return Wait.Seconds(SpeedRecord.WaitSeconds);
        SavePendingSpeedRecord();
    }

    private void LoadSpeedRecord() => drive.SpeedRecord.Load();

    private void WatchSpeedRecord()
    {
        if (GameManager.DrivenCar is { } car && drive.SpeedRecord.Beat(car.Speed))
        {
            StartRoutine(BestSpeedCoroutine());
        }
    }

    private void SavePendingSpeedRecord() => drive.SpeedRecord.Store();
}
