namespace Velmora.Game;

/// <summary>Turns its tag, in percent, of a scalded enemy's hit back on that enemy.</summary>
public sealed class ScaldShieldBuffScript() : CounterBuff(Art.Icon("acid-shield", Palette.Steam))
{
    public override string PlayerDesc() => Text(BuffText.ScaldShieldBuffDesc, Tag);

    protected override int Answer(EnemyBaseBlock attacker, int damage)
    {
        if (!BlockHelper.HasBuff<CrippleBuffScript>(attacker))
        {
            return damage;
        }

        var returned = damage * Tag / 100;
        Fx.Burst(attacker.Position, Bursts.Steam);
        attacker.DirectWound(Target, true, WoundResultType.Normal, returned, 0, 0);
        return damage - returned;
    }
}
