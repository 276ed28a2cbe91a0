namespace Velmora.Game;

/// <summary>The Warlock on the board.</summary>
public sealed class WarlockManager() : PlayerBaseBlock(Drawings.Warlock)
{
    public override string GetName() => Local.GetWarlockBlockText(WarlockBlockText.P_Warlock);

    /// <summary>What the damage of fireballs is multiplied by.</summary>
    public float GetFireBallPowerUp() => 1 + (BlockHelper.GetBuffOnPlayer<FireballPowerUpBuffScript>(1)?.Buff?.GetTag() ?? 0) / 100f;

    public override void DestorySelf() => Animate(0, 1, 0.5f, gone => ShowObject.Dissolve = gone);
}
