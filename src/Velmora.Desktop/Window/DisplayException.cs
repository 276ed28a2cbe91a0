namespace Velmora.Desktop;

/// <summary>There is nothing to draw on. The message is one sentence for the player.</summary>
public sealed class DisplayException(string message, Exception? cause = null) : Exception(message, cause);
