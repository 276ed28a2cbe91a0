namespace Velmora.Game;

/// <summary>The record of a Brakk run.</summary>
public sealed class BrakkModel : PlayerInfoModel;
