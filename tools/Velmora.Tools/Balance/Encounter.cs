using Velmora.Game;

namespace Velmora.Tools;

/// <summary>One enemy that the bot faced. A turn and its wounds are put down to the toughest enemy on the board.</summary>
internal sealed class Encounter(EnemyBaseBlock enemy, PlayerInfoModel hero)
{
    public StageText Stage { get; } = hero.Stage;
    public string Kind { get; } = enemy.GetType().Name.Replace("Manager", "");
    public int HpAtStart { get; } = hero.CurrentHp;
    public int Turns { get; set; }
    public int HpLost { get; set; }
    public bool IsSlain { get; set; }
    public bool EndedRun { get; set; }
}
