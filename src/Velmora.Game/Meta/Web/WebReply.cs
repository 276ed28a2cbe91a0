namespace Velmora.Game;

/// <summary>How a request ended: with the reply's body, or with what went wrong.</summary>
public readonly record struct WebReply(bool IsSuccess, string Text);
