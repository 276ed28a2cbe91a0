namespace Velmora.Game;

/// <summary>The Warlock on the board, circled by the orbs of the elements.</summary>
public sealed class WarlockManager : PlayerBaseBlock
{
    public WarlockManager()
        : base(Drawings.Warlock) => MainAttackEffect = SecondAttackEffect = Template.Of<WarlockNormalEffectScript>();

    /// <summary>None until the battle has made the power.</summary>
    public WarlockPower? PowerObj { get; private set; }

    public override string GetName() => Local.GetWarlockBlockText(WarlockBlockText.P_Warlock);

    public void SetPowerObj(WarlockPower obj) => PowerObj = obj;

    public void SetPowerRotate(bool rotate) => PowerObj?.SetRotate(rotate);

    public void SetFireMax(int change) => PowerObj?.SetFireMax(change);

    /// <summary>What the damage of fireballs is multiplied by.</summary>
    public float GetFireBallPowerUp() => 1 + (BlockHelper.GetBuffOnPlayer<FireballPowerUpBuffScript>(1)?.Buff?.GetTag() ?? 0) / 100f;

    public override Routine PlayerDead()
    {
        PowerObj?.FadeTo(0, 1);
        return base.PlayerDead();
    }

    public override void DestorySelf()
    {
        PowerObj?.FadeTo(0, 0.5f);
        Animate(0, 1, 0.5f, gone => ShowObject.Dissolve = gone);
    }
}
