/*
 * Acts at the end of its flight and not through its model: ActiveBlock returns an empty one, and
 * the callback in ActivedAnimation changes the hero. ActiveTest reports only Growth as healing.
 */
namespace Velmora.Game;

/// <summary>Elixir of Life: raises the maximum health and heals, as its icon reaches the heart.</summary>
public sealed class LifeInfusePotion()
    : PotionBaseBlock("4-6", BlockQuality.Epic, Art.Glyph("jeweled-chalice", Palette.Potion).Badged("heart-plus", Palette.Blood))
{
    private int Growth => ByLevel(2, 4);

    private int Percent => ByLevel(10, 15);

    public override string GetName() => Text(BlockText.H_LifeInfusePotion);

    public override string GetDesc() => Text(BlockText.H_LifeInfusePotionDesc, Growth, Percent);

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveTest() => new() { HpRecover = Growth };

    public override BlockActiveModel ActiveBlock() => new();

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => FlyToCounter(uiCanvas, endScale: 0.5f).OnDone(() =>
    {
        // The maximum must grow first, because the heal is a share of the new value. From 98 it
        // grows by 2 to 100, and 10 percent heals 10; the old maximum would give 9.
        PlayerInfo.HpMax += Growth;
        PlayerInfo.AddCombatHp(PercentOfMaxHp(Percent));
        Fx.Burst(CounterPosition(uiCanvas), Bursts.Magic(Palette.Potion)).Layer = Engine.Layer.OverHud;
        PlaySound(Sfx.PowerUp);
    });
}
