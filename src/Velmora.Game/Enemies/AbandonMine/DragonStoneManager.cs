namespace Velmora.Game;

/// <summary>An inert crystal that the frost dragon's rays are drawn to.</summary>
public sealed class DragonStoneManager : EnemyBaseBlock
{
    public DragonStoneManager()
        : base(EnemyText.E_DragonStone, Art.Glyph("crystal-growth", Palette.Ice))
    {
        Stats = new(Damage: 0, Hp: 80, Shield: 0, ActionPoint: 0, AttackRange: 1);
        DeadClip = Sfx.Shatter;
    }
}
