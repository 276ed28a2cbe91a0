/*
 * Shows jaws closing on a rune and raises one of the attacker's stats by the rune's type. setNum
 * may replace the default gains, and must be called before Eat reaches Grow to count. Run starts
 * Eat, which opens the jaws, shuts them and then calls Grow; the rune itself is not removed here.
 */
namespace Velmora.Game;

/// <summary>A chomper snaps up a rune and grows by its family.</summary>
public sealed class ChompersEatEffectScript : BaseEffect
{
    private const float Gape = 35;
    private const float SwellTime = 0.1f;
    private const float SwollenScale = 1.25f;
    private const float SettleTime = 0.5f;
    private const float SignLife = 2;

    private static readonly Picture Jaw = Picture.Of(
        256, 128,
        [
            .. Art.Styled(Shape.Path("M56 84l22 34 20-30 22 32 20-32 22 32 20-32 22 32 24-42z"), Palette.Bone, outline: 6),
            .. Art.Styled(Shape.Path("M12 104Q40 14 160 14T244 88H70z"), Palette.Poison, outline: 6),
        ]);

    private readonly Node mouth1;
    private readonly Node mouth2;
    private int heal = 2;
    private int shield = 2;
    private int damage = 1;

    public ChompersEatEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.2f, 0.2f, 0.2f);
        Opacity = 0;
        mouth2 = AddJaw(side: -1);
        mouth1 = AddJaw(side: 1);
    }

    public void setNum(int healNum, int shieldNum, int damageNum) => (heal, shield, damage) = (healNum, shieldNum, damageNum);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Eat());

    protected override void Place() => StandOn(Origin);

    /// <summary>
    /// The jaw hangs off a hinge node, one unit out, so that turning the hinge swings the jaw like
    /// a mouth instead of spinning it in place. A side of -1 flips the picture and its offset for
    /// the lower jaw.
    /// </summary>
    private Node AddJaw(int side)
    {
        var hinge = Add(new Node(), 0.4f, 0);
        hinge.Add(new Sprite(Jaw, 2.1f) { Scale = new(1, side) }, 1, 0.35f * side);
        return hinge;
    }

    private Routine Eat()
    {
        FadeTo(1, PrepareTime);
        TurnJaws(Gape, PrepareTime, Ease.OutQuad);
        PlaySound(Sfx.Bite);
        // The jaws open in 0.2 s and are held for 0.15 s more. They shut in the last 0.05 s, so
        // the growth comes at 0.4 s, which is PrepareTime + EffectTime.
        yield return Wait.For(PrepareTime + 0.75f * EffectTime);

        TurnJaws(0, 0.25f * EffectTime, Ease.OutBack);
        yield return Wait.For(0.25f * EffectTime);

        Grow(Attacker);
        FadeTo(0, AfterTime).Delay(AfterTime / 2);
    }

    private void TurnJaws(float angle, float time, Ease ease)
    {
        mouth1.RotateTo(angle, time).Ease(ease);
        mouth2.RotateTo(-angle, time).Ease(ease);
    }

    private void Grow(EnemyBaseBlock chomper)
    {
        // A target of another type changes no stat and shows no sign.
        switch (Target.MainType)
        {
            case BlockType.Potion:
                // Maximum and current rise by the same amount, so the missing health stays the
                // same: with a heal of 2, 3 of 5 becomes 5 of 7.
                chomper.HpMax += heal;
                chomper.HpCurrent += heal;
                Fx.Burst(chomper.Position, Bursts.Heal);
                PlaySound(Sfx.Heal);
                break;
            case BlockType.Defense:
                chomper.ShieldMax += shield;
                chomper.ShieldCurrent += shield;
                ShowGain(Art.Icon("checked-shield", Palette.Defense), Sfx.Shield);
                break;
            case BlockType.Attack:
                chomper.Damage += damage;
                ShowGain(Art.Icon("broadsword", Palette.Attack), Sfx.Unsheathe);
                break;
        }
    }

    /// <summary>The sign swells in, is heard as it is whole, settles and fades.</summary>
    private void ShowGain(Picture picture, SoundClip clip)
    {
        // The sign is a child of Origin, not of this effect, so it does not fade with the jaws and
        // needs its own Destroy. Its steps take 0.1 + 0.5 + 0.5 = 1.1 s, within its life of 2 s.
        var sign = Origin.Add(new Sprite(picture, 2.2f) { Layer = Engine.Layer.Effects, Alpha = 0 });
        sign.AlphaTo(1, SwellTime);
        sign.ScaleTo(SwollenScale, SwellTime).OnDone(() =>
        {
            PlaySound(clip);
            sign.ScaleTo(1, SettleTime).Ease(Ease.OutExpo).OnDone(() => sign.AlphaTo(0, SettleTime));
        });
        sign.Destroy(SignLife);
    }
}
