namespace Velmora.Game;

/// <summary>Desperate Strike: hits harder when the hero has no armor, and harder again when badly hurt.</summary>
public sealed class DieHardManager() : AttackBaseBlock("2-15", BlockQuality.Normal, Art.Glyph("mailed-fist", Palette.Attack))
{
    protected override int UpgradeCount => 2;

    /// <summary>Added once for each of the two plights.</summary>
    private int Bonus => ByLevel(3, 5, 4);

    private int HurtPercent => ByLevel(50, 50, 75);

    public override string GetName() => Text(BlockText.W_DieHard);

    public override string GetDesc() => Text(BlockText.W_DieHardDesc, Bonus, HurtPercent, Bonus);

    public override int GetBasicDescValue() => ByLevel(1, 2, 2);

    public override BlockActiveModel ActiveBlock()
    {
        var isBare = PlayerInfo.CurrentShield <= 0;
        var isHurt = (float)PlayerInfo.CurrentHp / PlayerInfo.HpMax < HurtPercent / 100f;
        return new()
        {
            Damage = GetBasicDescValue() + (isBare ? Bonus : 0) + (isHurt ? Bonus : 0),
            Effect = Template.Of<DieHardEffectScript>(),
            EffectQuality = Quality,
        };
    }
}
