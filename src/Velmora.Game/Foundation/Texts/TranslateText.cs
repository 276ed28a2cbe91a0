namespace Velmora.Game;

/// <summary>
/// Fills the label that it is added to, in the language of the moment it comes to life. That suits a template, which is built
/// only once. Only the key of the chosen family counts, and a family without a key here leaves the label as it is.
/// </summary>
public sealed class TranslateText : Node
{
    public LocalType Localtype { get; set; }
    public MenuText Menutext { get; set; }
    public BlockText BlockText { get; set; }
    public CommonText Commontext { get; set; }
    public StageText Stagetext { get; set; }
    public LevelText Leveltext { get; set; }
    public ScrollText Scrolltext { get; set; }

    protected override void OnCreated()
    {
        if (Parent is Label label)
        {
            label.Text = LookUp() ?? label.Text;
        }
    }

    private string? LookUp() => Localtype switch
    {
        LocalType.MenuText => Local.GetMenuText(Menutext),
        LocalType.BlockText => Local.GetBlockText(BlockText),
        LocalType.CommonText => Local.GetCommonText(Commontext),
        LocalType.StageText => Local.GetStageText(Stagetext),
        LocalType.LevelText => Local.GetLevelText(Leveltext),
        LocalType.ScrollText => Local.GetScrollText(Scrolltext),
        _ => null,
    };
}
