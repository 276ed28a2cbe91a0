namespace Velmora.Game;

/// <summary>One row of a buff list: the icon with its rounds, and what the buff does.</summary>
public sealed class ShowBuffSlotScript : Widget
{
    public const float RowWidth = 820;
    public const float RowHeight = 160;

    public ShowBuffSlotScript(BuffBase buff)
        : base(RowWidth, RowHeight)
    {
        var ink = buff.Bufftype switch
        {
            BuffBase.BuffType.Buff => Palette.GoodText,
            BuffBase.BuffType.Debuff => Palette.BadText,
            _ => Palette.Text,
        };
        Add(Ui.Card(RowWidth, RowHeight - 6, Palette.Panel, Palette.Violet));
        Add(new BuffIcon(buff.Bufftype, buff.IconSprite, 112), -328, 0).ShowRounds(buff.CurrentRound);
        Add(Ui.Body(buff.Desc, 34, 630, RowHeight - 28, ink).FlushLeft(), -250, 0);
    }
}
