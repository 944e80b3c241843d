namespace Kerbside.Engine.Storage;

/// <summary>Writes snapshots of the preferences on a thread of its own. When the disk is slow, only the newest waits.</summary>
internal sealed class SaveWriter(SaveFile file)
{
    private readonly Lock gate = new();
    private Dictionary<string, object>? waiting;
    private Thread? worker;
    private bool dropPrevious;
    private string? failure;
    private bool failureReported;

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

    /// <summary>Whether a write has failed since the last call. Tells the player about the first failure only.</summary>
    public bool TakeFailure()
    {
        string? reason = Interlocked.Exchange(ref failure, null);
        if (reason is not null && !failureReported)
        {
            failureReported = true;
            Log.Warning($"Progress cannot be saved in {file.Folder}: {reason}");
        }

        return reason is not null;
    }

    private void WriteWaiting()
    {
        while (TakeWaiting(out bool wiped) is { } snapshot)
        {
            try
            {
                file.Write(snapshot, keepPrevious: !wiped);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                lock (gate)
                {
                    dropPrevious |= wiped;
                    failure = problem.Message;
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
