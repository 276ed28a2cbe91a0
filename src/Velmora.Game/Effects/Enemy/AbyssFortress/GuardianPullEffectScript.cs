namespace Velmora.Game;

/// <summary>A hook that bites into the hero and hauls the captain over, to trade places with a rune.</summary>
public sealed class GuardianPullEffectScript : BaseEffect
{
    private const float LinkSpacing = 0.3f;

    private static readonly Picture ChainLink = Picture.Of(
        64, 40,
        Shape.Box(new Rect(8, 8, 48, 24), 12).Outline(Palette.Ink, 7),
        Shape.Box(new Rect(8, 8, 48, 24), 12).Outline(Palette.Steel, 3.5f));

    private static readonly Picture Grapple = Picture.Of(
        128, 128,
        Art.Styled(Shape.Path("M10 57h66Q72 34 44 16Q100 22 118 64Q100 106 44 112Q72 94 76 71H10z"), Palette.Steel, outline: 6));

    private readonly List<Sprite> links = [];
    private readonly Node chain;
    private readonly Sprite hook;
    private BaseBlock? replaceBlock;

    public GuardianPullEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.3f, 0.15f, 0.45f);
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        chain = Add(new Node());
        hook = Add(new Sprite(Grapple, 1.2f));
    }

    /// <summary>Names the rune to trade places with. The captain has locked it and itself; both are freed here.</summary>
    public void SetNewPos(BaseBlock block) => replaceBlock = block;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Pull());

    protected override void Place() => StandOn(Origin);

    /// <summary>Lays the chain from the hook back to the captain.</summary>
    protected override void OnLateUpdate()
    {
        var way = Origin.Position - hook.Position;
        var count = (int)(way.Length() / LinkSpacing);
        while (links.Count < count)
        {
            links.Add(chain.Add(new Sprite(ChainLink, LinkSpacing * 1.6f)));
        }

        for (var i = 0; i < links.Count; i++)
        {
            links[i].IsActive = i < count;
            links[i].Position = hook.Position + way.Unit() * LinkSpacing * (i + 1);
            links[i].Rotation = Angles.Of(way);
        }
    }

    private Routine Pull()
    {
        PlaySound(Sfx.Chain);
        hook.MoveTo(Target.Position, PrepareTime);
        yield return Wait.For(PrepareTime);
        RunWound();
        PlaySound(Sfx.HitHeavy);
        yield return Wait.For(EffectTime);
        if (replaceBlock is { } rune && Blocks.Contains(rune) && !Attacker.Dead)
        {
            yield return Wait.For(TradePlaces(rune));
        }

        Origin.LockFrom = "";
        replaceBlock?.LockFrom = "";
        FadeTo(0, 0.1f);
    }

    private Routine TradePlaces(BaseBlock rune)
    {
        Origin.SwitchBattlePos(rune);
        Origin.Settle(AfterTime).Ease(Ease.InExpo);
        rune.ScaleTo(0, AfterTime / 2);
        yield return Wait.For(AfterTime / 2);
        PlaySound(Sfx.Chain);
        rune.LocalPosition = BaseBlock.PlaceOfCell(rune.BattlePos);
        rune.ScaleTo(Global.BattleBlockScale, AfterTime / 2);
        yield return Wait.For(AfterTime / 2);
        Fx.Burst(Origin.Position, Bursts.Wave(Palette.Steel), Bursts.Sparks(Palette.Steel));
    }
}
