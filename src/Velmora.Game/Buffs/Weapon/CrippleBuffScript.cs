namespace Velmora.Game;

/// <summary>Scalded: an enemy loses as many action points as its tag, but never its last one.</summary>
public sealed class CrippleBuffScript() : BuffBase(BuffType.Debuff, Art.Icon("steam", Palette.Attack))
{
    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string EnemyDesc() => Text(BuffText.CrippleDesc);

    protected override void EnemyBegin(EnemyBaseBlock enemy)
    {
        Tag = Math.Max(0, Math.Min(Tag, enemy.ActionPoint - 1));
        enemy.ActionPointChange(-Tag);
    }

    protected override void EnemyOver(EnemyBaseBlock enemy) => enemy.ActionPointChange(Tag);
}
