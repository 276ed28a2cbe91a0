namespace Velmora.Game;

/// <summary>A set of flags, each of which fires once.</summary>
public sealed class Trigger(int triggerNum) : IOwnedData
{
    public bool[] TriggeredList { get; } = new bool[triggerNum];

    /// <summary>Whether the first flag has fired.</summary>
    public bool Triggered => TriggeredList[0];

    public int TriggeredCount => TriggeredList.Count(fired => fired);

    public void Triggering(int triggerindex) => TriggeredList[triggerindex] = true;
}
