/*
 * Turns the whole steam gauge into a buff of five rounds. The steam is measured into the buff's
 * tag first and emptied last, while Vent plays a show that changes no numbers.
 */
namespace Velmora.Game;

/// <summary>Emergency Pressure Relief: vents all steam, for some turns of armor and of a stronger attack.</summary>
public sealed class DecompressionManager()
    : DefenseBaseBlock("3-5", BlockQuality.Epic, Art.Glyph("valve", Palette.Defense).Badged("steam", Palette.Steam))
{
    private const int AttackPercent = 100;
    private const int Rounds = 5;
    private const int Jets = 8;
    private const float JetAngle = 360f / Jets;
    private const float VentTime = 1;

    private int ArmorPercent => ByLevel(20, 30);

    public override string GetName() => Text(HunterBlockText.D_Decompression);

    public override string GetDesc() => Text(HunterBlockText.D_DecompressionDesc, AttackPercent, ArmorPercent);

    public override int GetBasicDescValue() => 1;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        Vent();
        // Both amounts are fixed now and don't follow later changes. With 50 steam at 20 percent
        // the armor is 10; at 100 percent the attack equals the hero's Damage.
        var tag = DecompressionBuffScript.TagOf(attack: AttackPercent * PlayerInfo.Damage / 100, armor: ArmorPercent * Steam / 100);
        Template.Of<DecompressionBuffScript>().GiveTo(Battle_Manager.Player, Rounds, tag);
        // This must stay below the tag: emptied earlier, the gauge would read 0 and the armor with
        // it.
        Battle_Manager.ChargePower(PowerType.Steam, -Steam);
        return VentTime;
    }

    /// <summary>A wheel of jets that turns by one spoke.</summary>
    private void Vent()
    {
        var jet = Vapour.Jet(reach: 3.2f, VentTime) with { Spread = 8 };
        // Eight jets stand 45 degrees apart, from 0 to 315, so a turn by one spoke ends on the
        // same picture.
        var wheel = Fx.Burst(Position, [.. Enumerable.Range(0, Jets).Select(index => jet with { Direction = index * JetAngle })]);
        wheel.Animate(0, -JetAngle, VentTime, angle => wheel.Rotation = angle);
        PlaySound(Sfx.Steam.Pitched(0.7f));
    }
}
