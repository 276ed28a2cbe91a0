/*
 * Marks the perk in LevelStatus and raises the bullet maximum by 1 through the battle manager, so
 * applying it needs a running battle.
 */
namespace Velmora.Game;

/// <summary>One more slot in the pistol.</summary>
public sealed class BulletMaxAddOne() : OncePerk(PlayerLevelEffectText.BulletMaxAddOne)
{
    public override (int Low, int High) ShowLevelRange => (3, 12);
    public override Picture Icon => Art.Glyph("bullets", Palette.Steel);

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager)
    {
        hero.LvStatus.BulletMaxAddOne = 1;
        battleManager.ChangePowerMax(PowerType.Bullet, 1);
    }
}
