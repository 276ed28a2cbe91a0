namespace Velmora.Game;

/// <summary>The record of a Warlock run.</summary>
public sealed class WarlockModel : PlayerInfoModel;
