namespace Velmora.Game;

/// <summary>The tower that recharges the colossus's shield. It never acts, and no buff takes hold on it.</summary>
public sealed class ElecTowerManager : EnemyBaseBlock
{
    public ElecTowerManager()
        : base(EnemyText.E_ElecTower, Art.Glyph("tesla-coil", Palette.Lightning))
    {
        Stats = new(Damage: 0, Hp: 50, Shield: 0, ActionPoint: 0, AttackRange: 0);
        RewardRate = 0;
        FuryRound = 0;
        ShowClip = Sfx.Gears;
        DeadClip = Sfx.DeathMachine;
    }

    public override float Show(float delay)
    {
        base.Show(delay);
        ShowSleepEmoji(false);
        return showTime + delay;
    }

    public override void AddBuff(BuffBase buff, bool focus = false) => buff.Destroy();
}
