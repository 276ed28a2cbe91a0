namespace Velmora.Game;

/// <summary>Defensive Leap: the link may jump from it to an armor rune further away.</summary>
public sealed class FlyingGuardManager() : DefenseBaseBlock("3-4", BlockQuality.Rare, Art.Glyph("winged-shield", Palette.Defense))
{
    public override void OnInit()
    {
        base.OnInit();
        PreviewReach();
    }

    public override void SetUpgrade()
    {
        base.SetUpgrade();
        LinkRange = ByLevel(2, 3);
    }

    public override string GetName() => Text(BlockText.D_FlyingGuard);

    public override string GetDesc() => Text(ByLevel(BlockText.D_FlyingGuardDesc, BlockText.D_FlyingGuardDesc1));

    public override int GetBasicDescValue() => 2;
}
