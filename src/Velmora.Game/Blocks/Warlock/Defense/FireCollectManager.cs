/*
 * The cast is counted in ActiveBlock, while the fire depends on a separate armor check in
 * ActiveWaitBeforeNextStep, which adds no wait either way.
 */
namespace Velmora.Game;

/// <summary>Heat Recovery: gains fire while the armor is full enough.</summary>
public sealed class FireCollectManager()
    : DefenseBaseBlock("3-3", BlockQuality.Normal, Art.Glyph("magic-shield", Palette.Defense))
{
    private const int Fire = 1;

    private float ArmorShare => ByLevel(1, 0.5f);

    public override string GetName() => Text(WarlockBlockText.D_FireCollect);

    public override string GetDesc() => Text(WarlockBlockText.D_FireCollectDesc, $"{(int)(ArmorShare * 100)}%", Fire);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // With a maximum of 7, half is 3.5, so the upgraded rune needs 4 armor; at the first level
        // the armor must be full.
        if (ArmorShare * PlayerInfo.ShieldMax <= PlayerInfo.CurrentShield)
        {
            Battle_Manager.ChargePower(PowerType.Fire, Fire);
        }

        return 0;
    }
}
