/*
 * Looks for a loaded bullet when the rune is activated and, if there is one, pays out steam and
 * armor at once under a burst of cogs. Without a bullet the rune falls back to the base animation
 * and gives neither. The outcome is kept in a field for the later question of how long to wait.
 */
namespace Velmora.Game;

/// <summary>Disassembling: takes the next bullet apart for steam and armor.</summary>
public sealed class DisassembleManager()
    : DefenseBaseBlock("3-11", BlockQuality.Rare, Art.Glyph("gear-hammer", Palette.Defense).Badged("bullets", Palette.Gold))
{
    private const float FadeTime = 0.5f;
    private const float WorkTime = 1.5f;

    /// <summary>
    /// Set by ActivedAnimation and read by ActiveWaitBeforeNextStep, so the animation has to run
    /// first; otherwise the wait would follow the previous activation.
    /// </summary>
    private bool hasBullet;

    private int Charge => ByLevel(6, 9);

    private int Armor => ByLevel(4, 6);

    public override string GetName() => Text(HunterBlockText.D_Disassemble);

    public override string GetDesc() => Text(HunterBlockText.D_DisassembleDesc, Charge, Armor);

    public override int GetBasicDescValue() => 0;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        // The answer is stored in both cases, which clears a true left from an earlier activation.
        hasBullet = Battle_Manager.PickPowerUnit(PowerUnitActiveType.Any) is not null;
        if (!hasBullet)
        {
            base.ActivedAnimation(uiCanvas, blockContainer);
            return;
        }

        FadeInPlace(FadeTime, TileFadeTime);
        ShowObject.ScaleTo(1.2f, FadeTime);
        PlayActiveSound();
        ScatterParts();
        Battle_Manager.ChargePower(PowerType.Steam, Charge);
        PlayerInfo.AddCombatShield(Armor);
    }

    /// <summary>
    /// The 1.5 seconds outlast the fade of 0.5; with nothing taken apart there is nothing to wait
    /// for.
    /// </summary>
    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => hasBullet ? WorkTime : 0;

    private void ScatterParts()
    {
        var cogs = Bursts.Debris(Palette.Lilac, 9) with
        {
            Picture = Art.Icon("cog", Palette.Steel),
            Size = (0.5f, 0.9f),
            Gravity = new(0, -9),
            Life = (0.8f, 1.2f),
        };
        Fx.Burst(Position, [.. Bursts.Steam, Bursts.Sparks(Palette.Gold), cogs]);
        PlaySound(Sfx.Repair);
    }
}
