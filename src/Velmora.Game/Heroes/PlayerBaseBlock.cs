namespace Velmora.Game;

/// <summary>The hero on the board. It only moves and poses: its numbers are in <see cref="PlayerInfoModel"/>.</summary>
public abstract class PlayerBaseBlock : BaseBlock
{
    public const string HeroID = "1-1";

    private const int RestShadowOrder = -2;
    private const int MovingShadowOrder = 70;
    private const int TombstoneOrder = 12;
    private const float TombstoneDrop = 1;
    private const float WindUpTime = Global.PlayerMoveSpeed * 0.5f;
    private const float RecoveryTime = Global.PlayerMoveSpeed * 0.25f;

    private static readonly Vector2 WindUp = new(0.25f, 0.5f);

    private static readonly Picture Grave = Art.Icon("tombstone", Palette.Stone)
        .With(Shape.Glyph("death-skull", new Rect(88, 76, 80, 80)).Fill(Palette.Ink.WithAlpha(0.7f)));

    private readonly Sprite shadow;
    private readonly Sprite tombStone;

    protected PlayerBaseBlock(Picture portrait)
    {
        ID = HeroID;
        Icon = portrait;
        MainType = BlockType.Player;
        shadow = Add(new Sprite(Art.Plate(Palette.Ink.WithAlpha(0.6f), 44)) { Size = new Vector2(TileSize), Order = RestShadowOrder });
        tombStone = Add(new Sprite(Grave, 2.7f) { Order = TombstoneOrder, Alpha = 0 }, 0, TombstoneDrop);
    }

    /// <summary>The strike of a link that brings no effect of its own.</summary>
    public BaseEffect MainAttackEffect { get; protected init; } = Template.Of<NormalEffect1Script>();

    /// <summary>The second hit of a double attack whose first is the plain strike.</summary>
    public BaseEffect SecondAttackEffect { get; protected init; } = Template.Of<DoubleHitEffectScript>();

    public override void OnInit()
    {
        LinkFitType = [BlockType.Player];
        LinkNextType = BlockType.Everything;
    }

    public override void InfoInit(int upgrade) => CurrentUpgrade = upgrade;

    public override void SetUpgrade() { }

    public override string GetBasicDesc() => "";

    public override int GetBasicDescValue() => 0;

    public override string GetDesc() => "";

    public override BlockActiveModel ActiveTest() => new();

    public override BlockActiveModel ActiveBlock() => new();

    public override float Show(float delay)
    {
        ShowObject.Alpha = 0;
        ShowObject.AlphaTo(1, showTime).Delay(delay);
        shadow.Alpha = 0;
        shadow.AlphaTo(1, showTime).Delay(delay);
        return GrowIn(delay);
    }

    /// <summary>The hero stays on the board to the end of the battle.</summary>
    public override void DestorySelf() { }

    public override void ReadyMove()
    {
        base.ReadyMove();
        shadow.Order = MovingShadowOrder;
    }

    public override void FinishMove()
    {
        base.FinishMove();
        shadow.Order = RestShadowOrder;
    }

    /// <summary>Hops to where <paramref name="block"/> stands in <paramref name="speed"/> seconds. The cells are not changed.</summary>
    public virtual void Move(BaseBlock block, float speed, float jump = 1)
    {
        ReadyMove();
        PlaySound(Sfx.Step);
        if (jump > 0)
        {
            Lean(new Vector2(-jump / 2, jump), speed / 2, Ease.OutCirc);
            Lean(Vector2.Zero, speed / 2, Ease.Linear, delay: speed / 2);
        }

        MoveTo(block.Position, speed).OnDone(FinishMove);
    }

    /// <summary>Draws back from the target before a blow.</summary>
    public virtual Routine ReadyAttack(BaseBlock target)
    {
        ReadyMove();
        var away = new Vector2(target.BattlePos.X > BattlePos.X ? -1 : 1, target.BattlePos.Y > BattlePos.Y ? -1 : 1);
        Lean(away * WindUp, WindUpTime, Ease.OutCirc);
        yield return Wait.For(Global.PlayerMoveSpeed);
    }

    public virtual Routine FinishAttack(EnemyBaseBlock enemy)
    {
        Lean(Vector2.Zero, RecoveryTime, Ease.Linear);
        yield return Wait.For(RecoveryTime);
        FinishMove();
    }

    /// <summary>The hero burns away, and a tombstone drops on the spot.</summary>
    public virtual Routine PlayerDead()
    {
        PlaySound(Sfx.DeathHero);
        Animate(0, 1, 1, gone => (ShowObject.Dissolve, tombStone.Alpha) = (gone, gone)).Delay(0.1f);
        tombStone.MoveLocalYTo(0, 1).Delay(0.1f).Ease(Ease.OutBounce);
        yield return Wait.For(0.8f);
        PlaySound(Sfx.Stone);
        yield return Wait.For(2);
    }

    /// <summary>Plays one of the class's own flourishes; gives the seconds to wait for it.</summary>
    public virtual float PlayCustomizeAnimtion(int type) => 0;
}
