namespace Velmora.Game;

/// <summary>The wall that narrows a board. It joins no link, never falls and never leaves.</summary>
public sealed class BrickManager : EventBaseBlock
{
    public BrickManager()
        : base(EventText.R_Brick, EventText.R_BrickDesc, Art.Icon("brick-wall", Palette.NormalTile))
    {
        Eventtype = EventType.Brick;
        MainType = BlockType.None;
        Attr = [BlockAttr.Fixed];
    }

    public override void OnInit()
    {
        LinkFitType = [BlockType.None];
        LinkNextType = BlockType.None;
    }

    public override float Show(float delay)
    {
        Coll.SetScale(0);
        return base.Show(delay);
    }
}
