namespace Velmora.Engine;

/// <summary>
/// Keeps rendered samples out of memory, and from one launch to the next, each under a key that names what makes them.
/// Failures are raised as the store meets them.
/// </summary>
public interface ISampleStore
{
    /// <summary>What is kept under the key, to be read by one thread at a time, or null if nothing is.</summary>
    Stream? Open(string key);

    /// <summary>
    /// Keeps what <paramref name="write"/> puts in the stream under the key, in place of whatever was there. Until it returns,
    /// and if it fails, nothing of what is being written can be opened.
    /// </summary>
    void Keep(string key, Action<Stream> write);

    /// <summary>Lets go of whatever it keeps under other keys, as far as it can.</summary>
    void Tidy(IReadOnlyCollection<string> keys);
}
