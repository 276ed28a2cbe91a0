namespace Velmora.Game;

/// <summary>Steam Bomb: hides the hero from an attack, once a turn. Its tag is the chance to dodge, in percent.</summary>
public sealed class SmokeBullet()
    : BulletBase(PowerText.SmokeBullet, Art.Icon("unlit-bomb", Palette.Steel).Badged("fluffy-cloud", Palette.Steam))
{
    /// <summary>The battle's flag, cleared every turn, that says a bomb has gone off.</summary>
    private const int UsedFlag = 0;

    public override List<PowerUnitActiveType> GetActiveTypes() => [PowerUnitActiveType.BeforeGetWoundStatus];

    public override bool CanPick(BattleManager bm)
    {
        if (bm.CheckRoundPlayerTemp(UsedFlag, 1))
        {
            return false;
        }

        bm.AddRoundPlayerTemp(UsedFlag, 1);
        return true;
    }

    public override string GetDesc() => Text(PowerText.SmokeBulletDesc, Tag);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<SmokeBoomEffectScript>(origin, target, smoke => smoke.SetDodgeRate(Tag));
}
