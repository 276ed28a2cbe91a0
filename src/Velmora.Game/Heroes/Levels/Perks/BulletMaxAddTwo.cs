/*
 * Sets its own LevelStatus mark, separate from that of BulletMaxAddOne, and raises the bullet
 * maximum by 2 through the battle manager.
 */
namespace Velmora.Game;

/// <summary>Two more slots in the pistol.</summary>
public sealed class BulletMaxAddTwo() : OncePerk(PlayerLevelEffectText.BulletMaxAddTwo)
{
    public override (int Low, int High) ShowLevelRange => (8, 12);
    public override Picture Icon => Art.Glyph("heavy-bullets", Palette.Gold);

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager)
    {
        hero.LvStatus.BulletMaxAddTwo = 1;
        battleManager.ChangePowerMax(PowerType.Bullet, 2);
    }
}
