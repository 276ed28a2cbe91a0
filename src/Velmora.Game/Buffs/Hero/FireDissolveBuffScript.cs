namespace Velmora.Game;

/// <summary>Takes its tag, in percent, off a burning enemy's hit. The hero catches fire in exchange.</summary>
public sealed class FireDissolveBuffScript() : CounterBuff(Art.Icon("fire-silhouette", Palette.Fire))
{
    public override string PlayerDesc() => Text(BuffText.FireDissolveDesc, Tag);

    protected override int Answer(EnemyBaseBlock attacker, int damage)
    {
        if (damage <= 0 || !BlockHelper.HasBuff<BurnBuffScript>(attacker))
        {
            return damage;
        }

        Template.Of<BurnBuffScript>().GiveTo(Target, rounds: 1);
        return (int)((1 - Tag / 100f) * damage);
    }
}
