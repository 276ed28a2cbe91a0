/*
 * Each activation shows a frost burst and charges a fixed 3 points of ice power through the battle
 * manager; the tag plays no part, and PlayerCheckActive sets no condition.
 */
namespace Velmora.Game;

/// <summary>The Warlock gains frost each turn.</summary>
public sealed class WarlockFrostRecoverBuffScript() : BuffBase(BuffType.Buff, Art.Icon("snowing", Palette.Ice))
{
    private const int Frost = 3;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string PlayerDesc() => Text(BuffText.Warlock_FrostRecoverBuff, Frost);

    public override string EnemyDesc() => "";

    protected override bool PlayerCheckActive() => true;

    protected override void PlayerActive()
    {
        Fx.Burst(Target.Position, WarlockFx.FrostSurge);
        Battle_Manager.ChargePower(PowerType.Ice, Frost);
    }
}
