namespace Velmora.Game;

/// <summary>Saves the run where the hero stands, when no enemy is about.</summary>
public sealed class SaveButton : LimitedButton
{
    public SaveButton()
        : base(Art.Icon("save", Palette.Lilac))
    {
        Name = "Save";
        Clicked += SaveADGame;
    }

    protected override int UsesLeft => Battle.CurrentSaveNum;

    private void SaveADGame()
    {
        if (!MayUse())
        {
            return;
        }

        if (BlockHelper.SearchByType(Battle.Blocks, BlockType.Enemy).Count > 0)
        {
            Refuse(Local.GetCaptionText(CaptionText.UnsafeToSave));
            return;
        }

        // The use is spent first, because the count goes into the save.
        Battle.UserSaveNum();
        if (Battle.SaveGameStatusInBonefire(Battle.Player, Battle.Player))
        {
            TooltipManager.Show(Local.GetCaptionText(CaptionText.ProgressSaved), TooltipManager.MessageType.Info);
        }
        else
        {
            Battle.ReturnSaveNum();
            TooltipManager.ShowNotice(Local.GetCommonText(CommonText.SaveFailed));
        }

        ShowUsesLeft();
    }
}
