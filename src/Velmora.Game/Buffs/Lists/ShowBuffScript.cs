namespace Velmora.Game;

/// <summary>The dialog that lists the hero's buffs.</summary>
public sealed class ShowBuffScript : Dialog
{
    private const int RowsInView = 7;
    private const float Header = 90;
    private const float Footer = 190;

    /// <summary>Below the last row.</summary>
    private const float Margin = 10;

    public ShowBuffScript()
        : this(GameManager.Instance.PlayerInfo.Buffs)
    {
    }

    private ShowBuffScript(List<PlayerBuff> held)
        : base(Local.GetBuffText(BuffText.ListTitle), ShowBuffSlotScript.RowWidth + 100, Header + ViewHeight(held) + Footer)
    {
        Entrance = Exit = DialogMotion.Slide(0.2f);

        // The list keeps room for every buff the hero holds, also for one that has just ended and shows no row.
        var rows = new Column(0);
        var shown = held.Select(entry => entry.Buff).OfType<BuffBase>().Where(HasRow).ToList();
        shown.ForEach(buff => rows.Add(new ShowBuffSlotScript(buff)));
        rows.Add(new Widget(ShowBuffSlotScript.RowWidth, ListHeight(held) - shown.Count * ShowBuffSlotScript.RowHeight));
        Body.Add(new ScrollView(ShowBuffSlotScript.RowWidth, ViewHeight(held), rows), 0, (Footer - Header) / 2);
        Body.Add(new IconButton(Icons.Close) { Name = "Close" }, 0, (Footer - Body.Height) / 2).OnClick(Close);
    }

    public delegate void CloseDelegate(ShowBuffScript sender);

    public event CloseDelegate? OnClose;

    public void Close() => Dismiss(() => OnClose?.Invoke(this));

    private static bool HasRow(BuffBase buff) => buff.Exists() && buff.CurrentRound != 0 && buff.ActiveRound != 0;

    private static float ListHeight(List<PlayerBuff> held) => held.Count * ShowBuffSlotScript.RowHeight + Margin;

    // Half a row peeps out when there are more to scroll to.
    private static float ViewHeight(List<PlayerBuff> held) =>
        MathF.Min(ListHeight(held), (RowsInView + 0.5f) * ShowBuffSlotScript.RowHeight);
}
