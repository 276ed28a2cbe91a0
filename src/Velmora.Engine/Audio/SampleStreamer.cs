namespace Velmora.Engine;

/// <summary>
/// Keeps the rings of the voices that play stored samples filled, on a thread of its own, so that the device's thread never
/// waits for the disk. It looks at them ten times a second, and sleeps while none plays.
/// </summary>
internal sealed class SampleStreamer
{
    // A tenth of what the longest ring holds: the disk has to stall for most of a second before a voice falls silent. A
    // shorter ring holds the whole of its sound.
    private const int PauseMilliseconds = 100;

    private readonly List<StreamedFrames> readers = [];
    private readonly AutoResetEvent wake = new(initialState: false);
    private StreamedFrames?[] round = new StreamedFrames?[4];
    private bool isStarted;

    /// <summary>A window on the samples for one more voice. Its ring begins to fill at once.</summary>
    public StreamedFrames Start(StoredSamples sound)
    {
        var reader = new StreamedFrames(sound);
        lock (readers)
        {
            readers.Add(reader);
            if (!isStarted)
            {
                isStarted = true;
                new Thread(Run) { IsBackground = true, Name = "Sound streaming" }.UnsafeStart();
            }
        }

        wake.Set();
        return reader;
    }

    private void Run()
    {
        while (true)
        {
            var count = 0;
            lock (readers)
            {
                if (round.Length < readers.Count)
                {
                    round = new StreamedFrames?[readers.Count * 2];
                }

                for (var i = readers.Count - 1; i >= 0; i--)
                {
                    if (readers[i].IsClosed)
                    {
                        readers[i].Free();
                        readers.RemoveAt(i);
                    }
                    else
                    {
                        round[count++] = readers[i];
                    }
                }
            }

            // Outside the lock, so that a voice that starts meanwhile never waits for the disk.
            for (var i = 0; i < count; i++)
            {
                round[i]!.Fill();
                round[i] = null;
            }

            wake.WaitOne(count == 0 ? Timeout.Infinite : PauseMilliseconds);
        }
    }
}
