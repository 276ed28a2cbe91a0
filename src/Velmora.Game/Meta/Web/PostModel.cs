namespace Velmora.Game;

/// <summary>The body of a request to the record service. The content and the user are enciphered, as the saves are.</summary>
public sealed record PostModel(string Content, string Time, string User);
