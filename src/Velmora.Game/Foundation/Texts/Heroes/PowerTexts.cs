namespace Velmora.Game;

/// <summary>The texts of <see cref="PowerText"/>.</summary>
public static class PowerTexts
{
    public static readonly TextTable<PowerText> Table = [];
}
