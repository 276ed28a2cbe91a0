namespace Velmora.Game;

/// <summary>Saves the run, but only while no enemy is on the board.</summary>
public sealed class RecordScroll()
    : ScrollBase(ScrollText.RecordScroll, Art.Icon("quill-ink", Palette.Defense), ScrollQuality.Rare, uses: 2, makePrice: 150)
{
    protected override void Run()
    {
        if (Blocks.Exists(block => block.MainType == BlockType.Enemy))
        {
            Battle_Manager.ShowTooltip(Text(ScrollText.InCombatNotProcess));
            Battle_Manager.After(0.5f, CancelRun);
            return;
        }

        // The use is spent first, so that the save counts it.
        FinishRun();
        var isSaved = Battle_Manager.SaveGameStatusInBonefire(Caster, Caster);
        if (isSaved)
        {
            Battle_Manager.ShowTooltip(Text(ScrollText.SaveSuccess));
        }
        else
        {
            TooltipManager.ShowNotice(Local.GetCommonText(CommonText.SaveFailed));
        }
    }
}
