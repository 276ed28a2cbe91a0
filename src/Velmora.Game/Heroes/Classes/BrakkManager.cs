namespace Velmora.Game;

/// <summary>Brakk on the board.</summary>
public sealed class BrakkManager() : PlayerBaseBlock(Drawings.Brakk)
{
    public override string GetName() => Local.GetBlockText(BlockText.P_Brakk);
}
