namespace Velmora.Game;

/// <summary>The common chomper: slow, but fatter with every step.</summary>
public sealed class ChompersManager : ChomperBase
{
    public ChompersManager()
        : base(EnemyText.E_Chompers, LairArt.Chomper) =>
        Stats = new(Damage: (5, 7), Hp: (20, 29), Shield: 0, ActionPoint: 1, AttackRange: 1);
}
