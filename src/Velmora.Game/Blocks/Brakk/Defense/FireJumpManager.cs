/*
 * Blasts the surroundings and lets the link go on from a corner of the board. OnInit opens the
 * link to one more rune of whatever type, and CheckLinkable narrows that to natural runes in a
 * corner. EnableAllLinkStatus and ShowReach both rely on CheckLinkable, so the runes offered and
 * the runes marked follow one rule.
 */
namespace Velmora.Game;

/// <summary>Flame Ejection: refills armor, burns the enemies around, and throws the hero onto a rune in a corner of the board.</summary>
public sealed class FireJumpManager()
    : DefenseBaseBlock("3-14", BlockQuality.Epic, Art.Glyph("wingfoot", Palette.Defense).Backed("spiky-explosion", Palette.Fire))
{
    private const int CornerSize = 2;
    private const int BlastRange = 2;

    public override void OnInit()
    {
        base.OnInit();
        (LinkNextType, LinkFinishMove, LinkFinishMax) = (BlockType.Everything, true, 1);
        PreviewReach();
    }

    public override string GetName() => Text(BlockText.D_FireJump);

    public override string GetDesc() => Text(ByLevel(BlockText.D_FireJumpDesc0, BlockText.D_FireJumpDesc1));

    public override int GetBasicDescValue() => 0;

    public override bool CheckLinkable(BaseBlock newBlock) =>
        BlockHelper.IsNature(newBlock) && BlockHelper.CheckCorner(newBlock, CornerSize);

    /// <summary>
    /// Looks through the whole board rather than the neighbors, since the landing may be far away.
    /// Unlinked runes that fail the test are switched off.
    /// </summary>
    public override void EnableAllLinkStatus() =>
        Battle_Manager.Blocks.FindAll(block => !block.Linked).ForEach(block => block.EnableLink(CheckLinkable(block)));

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        Fx.Burst(Position, [.. Bursts.Explosion, .. FireNovaWithDebuffScript.Ring(BlastRange)]);
        PlaySound(Sfx.Rocket);
        // Integer division rounds down: a maximum of 15 gives 450 / 100 = 4 armor, or 9 when
        // upgraded.
        PlayerInfo.AddCombatShield(PlayerInfo.ShieldMax * ByLevel(30, 60) / 100);
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, BattlePos, BlastRange))
        {
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds: ByLevel(5, 8));
        }

        base.ActivedAnimation(uiCanvas, blockContainer);
    }

    protected override void ShowReach()
    {
        // Runes already linked are left out, as they cannot be landed on again.
        var landings = Battle_Manager.Blocks.Where(block => !block.Linked && CheckLinkable(block));
        RangeShowList.AddRange(landings.Select(block => block.Add(new RangeMarker())));
    }
}
