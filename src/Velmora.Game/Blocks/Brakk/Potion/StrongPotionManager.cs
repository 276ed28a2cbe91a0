/*
 * Heals through its base model, then checks the hero's health in ActiveWaitBeforeNextStep. That
 * method both gives the extra heal and returns the time to wait for it.
 */
namespace Velmora.Game;

/// <summary>Advanced Healing Potion: heals again when its first heal leaves the hero badly hurt.</summary>
public sealed class StrongPotionManager()
    : PotionBaseBlock("4-8", BlockQuality.Rare, Art.Glyph("bubbling-flask", Palette.Potion))
{
    private const float ExtraTime = 0.5f;

    private int HurtPercent => ByLevel(40, 50);

    private int ExtraHeal => ByLevel(10, 15);

    public override string GetName() => Text(BlockText.H_StrongPotion);

    public override string GetDesc() => Text(BlockText.H_StrongPotionDesc, HurtPercent, ExtraHeal);

    public override int GetBasicDescValue() => ByLevel(5, 8);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // Multiplying both sides avoids the rounding of a whole-number division. At 40 percent of
        // 50 maximum health, 19 hit points earn the extra heal and exactly 20 do not.
        if (PlayerInfo.CurrentHp * 100 >= HurtPercent * PlayerInfo.HpMax)
        {
            return 0;
        }

        Fx.Burst(Position, [Bursts.Wave(Palette.Potion), Bursts.Rising(Motes.Bubble, Palette.Potion), .. Bursts.Heal]);
        PlaySound(Sfx.Drink);
        PlayerInfo.Heal(ExtraHeal, 0);
        return ExtraTime;
    }
}
