using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

// The top speed, stored a while after it was beaten so that one run of acceleration is one write.
public sealed partial class UIManagerGamePlay
{
    private const int LowestSpeedRecordKmh = 120;
    private const int HighestSpeedRecordKmh = 1000;
    private const float SpeedRecordWaitSeconds = 10f;

    public int speedRecord;
    public bool isSpeedCoroutineEnabled;

    public IEnumerator<Wait> BestSpeedCoroutine()
    {
        isSpeedCoroutineEnabled = true;
        yield return Wait.Seconds(SpeedRecordWaitSeconds);
        SavePendingSpeedRecord();
    }

    private void LoadSpeedRecord() =>
        speedRecord = Math.Clamp(Preferences.GetInt(PrefKeys.SpeedRecord), LowestSpeedRecordKmh, HighestSpeedRecordKmh);

    private void WatchSpeedRecord()
    {
        if (GameManager.DrivenCar is { } car && car.Speed > speedRecord)
        {
            speedRecord = (int)car.Speed;
            if (!isSpeedCoroutineEnabled)
            {
                StartRoutine(BestSpeedCoroutine());
            }
        }
    }

    private void SavePendingSpeedRecord()
    {
        if (isSpeedCoroutineEnabled)
        {
            Preferences.SetInt(PrefKeys.SpeedRecord, speedRecord);
            isSpeedCoroutineEnabled = false;
        }
    }
}
