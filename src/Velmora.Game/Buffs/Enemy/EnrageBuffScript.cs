namespace Velmora.Game;

/// <summary>Adds its tag to an enemy's attack. Each new one stacks, and starts the count again.</summary>
public sealed class EnrageBuffScript() : BuffBase(BuffType.Buff, Art.Icon("angry-eyes", Palette.Blood))
{
    public override bool AddSame(BuffBase same)
    {
        Tag += same.GetTag();
        Enemy?.Damage += same.GetTag();
        return TakeLength(same);
    }

    public override string EnemyDesc() => Text(BuffText.EnrageDesc);

    protected override void EnemyBegin(EnemyBaseBlock enemy) => enemy.Damage += Tag;

    protected override void EnemyOver(EnemyBaseBlock enemy) => enemy.Damage -= Tag;
}
