namespace Velmora.Game;

/// <summary>The dialog that lists the hero's buffs.</summary>
public sealed class ShowBuffScript : Dialog
{
    private const int RowsInView = 7;
    private const float Header = 90;
    private const float Footer = 190;

    public ShowBuffScript()
        : this([.. GameManager.Instance.PlayerInfo.Buffs.Select(held => held.Buff).OfType<BuffBase>().Where(buff => buff.IsRunning)])
    {
    }

    private ShowBuffScript(List<BuffBase> buffs)
        : base(Local.GetBuffText(BuffText.ListTitle), ShowBuffSlotScript.RowWidth + 100, Header + ListHeight(buffs) + Footer)
    {
        Entrance = Exit = DialogMotion.Slide(0.2f);
        var rows = new Column(0);
        buffs.ForEach(buff => rows.Add(new ShowBuffSlotScript(buff)));
        Body.Add(new ScrollView(ShowBuffSlotScript.RowWidth, ListHeight(buffs), rows), 0, (Footer - Header) / 2);
        Body.Add(new IconButton(Icons.Close) { Name = "Close" }, 0, (Footer - Body.Height) / 2).OnClick(Close);
    }

    public delegate void CloseDelegate(ShowBuffScript sender);

    public event CloseDelegate? OnClose;

    public void Close() => Dismiss(() => OnClose?.Invoke(this));

    // Half a row peeps out when there are more to scroll to.
    private static float ListHeight(List<BuffBase> buffs) => MathF.Min(buffs.Count, RowsInView + 0.5f) * ShowBuffSlotScript.RowHeight;
}
