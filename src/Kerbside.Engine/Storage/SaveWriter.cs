namespace Kerbside.Engine.Storage;

/// <summary>Writes snapshots of the preferences on a thread of its own. When the disk is slow, only the newest waits.</summary>
internal sealed class SaveWriter(SaveFile file)
{
    private readonly Lock gate = new();
    private Dictionary<string, object>? waiting;
    private Thread? worker;
    private bool dropPrevious;
    private bool failedSinceAsked;
    private SaveProblem? problem;

    public void Write(Dictionary<string, object> snapshot, bool wiped)
    {
        lock (gate)
        {
            waiting = snapshot;
            dropPrevious |= wiped;
            if (worker is null)
            {
                // Not the thread pool: content warm-up can keep that busy for seconds.
                worker = new Thread(WriteWaiting) { Name = "Save", IsBackground = true };
                worker.Start();
            }
        }
    }

    public void WaitUntilIdle() => Volatile.Read(ref worker)?.Join();

    /// <summary>Why the newest write failed; null once one has succeeded.</summary>
    public SaveProblem? Problem => Volatile.Read(ref problem);

    /// <summary>Whether a write has failed since the last call.</summary>
    public bool TakeFailure()
    {
        lock (gate)
        {
            bool failed = failedSinceAsked;
            failedSinceAsked = false;
            return failed;
        }
    }

    private void WriteWaiting()
    {
        while (TakeWaiting(out bool wiped) is { } snapshot)
        {
            try
            {
                file.Write(snapshot, keepPrevious: !wiped);
                Volatile.Write(ref problem, null);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                lock (gate)
                {
                    dropPrevious |= wiped;
                    failedSinceAsked = true;
                    Volatile.Write(ref problem, SaveProblem.Of(failure, file.Folder));
                }
            }
        }
    }

    private Dictionary<string, object>? TakeWaiting(out bool wiped)
    {
        lock (gate)
        {
            var snapshot = waiting;
            waiting = null;
            wiped = dropPrevious;
            if (snapshot is null)
            {
                worker = null;
            }
            else
            {
                dropPrevious = false;
            }

            return snapshot;
        }
    }
}
