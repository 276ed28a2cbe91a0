namespace Velmora.Game;

/// <summary>Scapegold: a golden decoy that takes over a share of every direct hit on the hero, until it breaks.</summary>
public sealed class StandinManager() : PlacedObject(EventText.R_Standin, EventText.R_StandinDesc, Idol)
{
    public static readonly Picture Idol = Art.Glyph("colombian-statue", Palette.Gold);

    private const float BreakTime = 0.25f;

    private PlayerInfoModel? ward;

    /// <summary>The damage that it can still take.</summary>
    public int Capacity { get; private set; }

    /// <summary>The percent of a hit that a decoy of that level takes.</summary>
    public static int ShareAt(int level) => level == 0 ? 50 : 60;

    public override void OnInit()
    {
        ward = GameManager.Instance.PlayerInfo;
        ward.BeforeDirectWound += TakeShare;
        Capacity = ByLevel(2, 3) * ward.HpMax;
        base.OnInit();
    }

    public override string GetDesc() => string.Format(base.GetDesc(), ShareAt(CurrentUpgrade), Capacity);

    public override float Show(float delay)
    {
        blockStatus.ShowHp();
        blockStatus.SetHpNum(Capacity);
        return base.Show(delay);
    }

    public override float Hide(float delay, bool destory, bool needCallRemove, float animationtime, float destorydelay)
    {
        StopGuarding();
        return base.Hide(delay, destory, needCallRemove, animationtime, destorydelay);
    }

    // The hero's record outlives the battle.
    protected override void OnDestroyed()
    {
        StopGuarding();
        base.OnDestroyed();
    }

    private void StopGuarding() => ward?.BeforeDirectWound -= TakeShare;

    private void TakeShare(EnemyBaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg)
    {
        var taken = Math.Min(Capacity, ShareAt(CurrentUpgrade) * dmg / 100);
        if (taken <= 0)
        {
            return;
        }

        dmg -= taken;
        Capacity -= taken;
        blockStatus.SetHpNum(Capacity);
        Fx.Beam(Battle_Manager.Player.Position, Position, Palette.Gold, width: 0.35f);
        Fx.Burst(Position, Capacity > 0 ? Bursts.Hit(Palette.Gold) : GoldBlast.Of(0));
        Battle_Manager.Player.PlaySound(Capacity > 0 ? Sfx.CoinHit : Sfx.Shatter);
        if (Capacity == 0)
        {
            Hide(0, destory: true, needCallRemove: true, BreakTime, 0);
        }
    }
}
