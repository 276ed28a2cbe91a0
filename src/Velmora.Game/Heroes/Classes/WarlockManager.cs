namespace Velmora.Game;

/// <summary>The Warlock on the board.</summary>
public sealed class WarlockManager() : PlayerBaseBlock(Drawings.Warlock)
{
    public override string GetName() => Local.GetWarlockBlockText(WarlockBlockText.P_Warlock);

    public override void DestorySelf() => Animate(0, 1, 0.5f, gone => ShowObject.Dissolve = gone);
}
