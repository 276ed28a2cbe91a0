/*
 * Works in two ways, chosen by IsLasting. At the second upgrade ActiveBlock hands out a buff for 3
 * rounds; below it, the model heals 1 and Purify removes up to 1 or 3 of the oldest debuffs once
 * the icon's flight is over.
 */
namespace Velmora.Game;

/// <summary>Elixir of Purification: removes debuffs and heals for each. Its second upgrade removes one a turn instead.</summary>
public sealed class CleansingPotionManager()
    : PotionBaseBlock("4-4", BlockQuality.Rare, Art.Glyph("holy-water", Palette.Potion).Badged("water-drop", Palette.Ice))
{
    private const int Rounds = 3;
    private const int HealPerDebuff = 5;

    protected override int UpgradeCount => 2;

    private bool IsLasting => CurrentUpgrade == 2;

    private int MostRemoved => ByLevel(1, 3, 0);

    private List<PlayerBuff> Curable => PlayerInfo.OldestDebuffs(MostRemoved);

    public override string GetName() => Text(BlockText.H_CleansingPotion);

    public override string GetDesc() => IsLasting
        ? Text(BlockText.H_CleansingPotionDesc2, Rounds, HealPerDebuff)
        : Text(BlockText.H_CleansingPotionDesc, MostRemoved, HealPerDebuff);

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveTest() => new() { HpRecover = 1 };

    public override BlockActiveModel ActiveBlock() => IsLasting ? WithBuff<CleansingBuffScript>(0, Rounds) : ActiveTest();

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        base.ActivedAnimation(uiCanvas, blockContainer);
        // Purify reads Curable only when it runs, so it acts on the debuffs that the hero has at
        // that moment.
        After(AciveAnimationTime(), Purify);
    }

    /// <summary>
    /// Waits as long as the flight when there is something to cure, and not at all otherwise.
    /// </summary>
    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Curable.Count > 0 ? AciveAnimationTime() : 0;

    private void Purify()
    {
        // Takes the list once and leaves if it is empty. The loop must use this copy, because
        // reading Curable again would ask the hero anew after each removal. Three debuffs heal 15
        // in all.
        if (Curable is not [_, ..] debuffs)
        {
            return;
        }

        Fx.Burst(Position, [.. Bursts.Magic(Palette.Wind), Bursts.Rising(Motes.Bubble, Palette.Ice, 10)]);
        PlaySound(Sfx.Holy);
        foreach (var debuff in debuffs)
        {
            PlayerInfo.Cleanse(debuff);
            PlayerInfo.AddCombatHp(HealPerDebuff);
        }
    }
}
