namespace Velmora.Game;

/// <summary>The texts of <see cref="EnemyText"/>.</summary>
public static class EnemyTexts
{
    public static readonly TextTable<EnemyText> Table = [];
}
