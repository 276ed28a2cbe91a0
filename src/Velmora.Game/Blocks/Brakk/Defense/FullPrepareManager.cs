namespace Velmora.Game;

/// <summary>Shield Wall: doubles the armor's maximum for some turns, and fills it.</summary>
public sealed class FullPrepareManager() : DefenseBaseBlock("3-11", BlockQuality.Epic, Art.Glyph("shield-echoes", Palette.Defense))
{
    private int Rounds => ByLevel(3, 4);

    public override string GetName() => Text(BlockText.D_FullPrepareShield);

    public override string GetDesc() => Text(BlockText.D_FullPrepareShieldDesc, Rounds);

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveBlock() => WithBuff<FullPrepareBuffScript>(PlayerInfo.ShieldMax, Rounds);
}
