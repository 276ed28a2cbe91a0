namespace Velmora.Game;

/// <summary>Fury: more attack, which the hero pays for in health each turn. A tag of 305 is 3 attack for 5 damage.</summary>
public sealed class FuryBuffScript() : BuffBase(BuffType.Buff, Art.Icon("enrage", Palette.Attack))
{
    private int ExtraAttack => Tag / 100;

    private int WoundPerRound => Tag % 100;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string PlayerDesc() => Text(BuffText.FuryBuffDesc, ExtraAttack, WoundPerRound);

    protected override void Begin() => ChangeCarrierAttack(ExtraAttack);

    protected override bool CheckActive() => IsOnFighter;

    protected override void PlayerActive() => WoundCarrier(WoundPerRound);

    protected override void End() => ChangeCarrierAttack(-ExtraAttack);
}
