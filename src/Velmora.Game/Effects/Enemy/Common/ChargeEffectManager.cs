namespace Velmora.Game;

/// <summary>The attacker rams the hero and stays on the cell in front of them. Without a rune there, it bounces back.</summary>
public sealed class ChargeEffectManager : BaseEffect
{
    private readonly Trail tail;
    private readonly Particles embers;

    public ChargeEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0, 0.45f, 0.3f);
        tail = Add(new Trail(Palette.Attack.Mid, 1.6f, picture: Motes.Band) { Layer = Engine.Layer.Board, Order = 75 });
        embers = Add(new Particles(Streams.Wake(Palette.Fire, 1.2f)));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Charge(acceptEffect));

    protected override void Place() => Position = Origin.Position;

    private Routine Charge(bool lands)
    {
        var front = BlockHelper.SearchDirectionNearby(Blocks, Origin, Target);
        var impact = ((front ?? Origin).Position + Target.Position) / 2;
        var moved = front is not null && BlockHelper.IsNature(front) && front.TryLock(Origin) ? front : null;
        var (homeCell, frontCell) = (Origin.BattlePos, moved?.BattlePos ?? Origin.BattlePos);
        if (moved is not null)
        {
            // The rune is free as soon as it has shrunk into the attacker's cell; the attacker takes the rune's on arriving.
            var scale = moved.Scale;
            moved.ScaleTo(0, EffectTime / 2)
                .OnDone(() => (moved.LocalPosition, moved.BattlePos, moved.LockFrom) = (BaseBlock.PlaceOfCell(homeCell), homeCell, ""));
            moved.ScaleTo(scale, EffectTime / 2).Delay(EffectTime / 2);
        }

        Origin.ReadyMove();
        Origin.MoveTo(impact, EffectTime).Ease(Ease.InExpo);
        MoveTo(impact, EffectTime).Ease(Ease.InExpo);
        embers.Play();
        PlaySound(Sfx.Dash);
        yield return Wait.For(EffectTime);
        Origin.BattlePos = frontCell;

        tail.IsEmitting = false;
        embers.Stop();
        Origin.Settle(AfterTime);
        if (lands)
        {
            Fx.Burst((impact + Target.Position) / 2, [.. Bursts.Hit(Palette.Attack), .. Bursts.Dust, Bursts.Wave(Palette.Attack)]);
            PlaySound(Sfx.HitHeavy);
            EnemyFx.Quake();
        }
    }
}
