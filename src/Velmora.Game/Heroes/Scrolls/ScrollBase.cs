namespace Velmora.Game;

/// <summary>
/// A kind of scroll: a spell that is crafted in town and cast in battle. An instance is made from a stored id when it is needed.
/// A cast keeps the battle paused until it ends, by <see cref="FinishRun"/> or <see cref="CancelRun"/>.
/// </summary>
/// <param name="name">The key of its name, which the key of its description follows.</param>
/// <param name="emblem">The sign that is drawn on the parchment.</param>
/// <param name="quality">Its rank.</param>
/// <param name="uses">The casts that a carried copy starts with.</param>
/// <param name="makePrice">Town gold for one copy, before the discount.</param>
public abstract class ScrollBase(ScrollText? name, Picture emblem, ScrollQuality quality, int uses, int makePrice)
{
    private const int DiscountLevel = 3;
    private const float DiscountedShare = 0.75f;

    private ScriptRunMaskScript? runmask;

    /// <summary>The class's name, which is what the saves hold.</summary>
    public string ScrollID => GetType().Name;

    public ScrollStatus Status { get; set; }

    public string ScrollName => name is { } key ? Local.GetScrollText(key) : "";

    public string ScrollDesc => name is { } key ? Text(key + 1, Amount) : "";

    public ScrollQuality ScrollQuality => quality;

    public int UseCount => uses;

    /// <summary>Town gold for studying it.</summary>
    public virtual int UnlockGoldPrice => 0;

    public int MakeGoldPrice => ScrollHelper.WorkStationLevel >= DiscountLevel ? (int)(makePrice * DiscountedShare) : makePrice;

    public Picture IconImagePrefab => Icons.Scroll.With(Shape.Of(emblem, new Rect(72, 72, 176, 176)));

    /// <summary>The cast needs the player to pick a block.</summary>
    public virtual bool NeedRunMask => false;

    /// <summary>The number in its description.</summary>
    protected virtual int Amount => 0;

    protected static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    protected BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException($"{ScrollID} is not being cast.");
        private set;
    }

    protected PlayerBaseBlock Caster => Battle_Manager.Player;

    protected List<BaseBlock> Blocks => Battle_Manager.Blocks;

    /// <summary>How a kind that is not known from the start is acquired.</summary>
    public virtual string GetActiveCondition() => "";

    public void RunScroll(BattleManager battle, ScriptRunMaskScript? mask)
    {
        (Battle_Manager, runmask) = (battle, mask);
        Run();
    }

    protected static string Text(ScrollText key, int number = 0) => string.Format(Local.GetScrollText(key), number);

    protected abstract void Run();

    /// <summary>Ends the cast and spends a use.</summary>
    protected void FinishRun() => Battle_Manager.FinishRunScroll(this);

    protected void FinishAfter(float seconds) => Battle_Manager.After(seconds, FinishRun);

    /// <summary>Ends the cast and spends nothing.</summary>
    protected void CancelRun() => Battle_Manager.CancelRunScroll();

    /// <summary>Plays a burst on the caster, and finishes when it has been seen.</summary>
    protected void FinishWith(ParticleStyle[] burst, SoundClip sound)
    {
        Fx.Burst(Caster.Position, burst).SetScale(1.5f);
        Caster.PlaySound(sound);
        FinishAfter(0.5f);
    }

    /// <summary>Lets the player pick one of some blocks, or cancel the cast.</summary>
    protected void Pick(IEnumerable<BaseBlock> choices, Action<BaseBlock> onPicked)
    {
        var mask = runmask ?? throw new InvalidOperationException($"{ScrollID} was cast without a mask.");
        mask.OnSelectBlock += (_, target) =>
        {
            mask.Finish();
            onPicked(target);
        };
        mask.OnCancel += _ =>
        {
            mask.Finish();
            CancelRun();
        };
        mask.Run([.. choices]);
    }

    /// <summary>The caster trades cells with a block, and the cast is finished. Without a block the use is spent all the same.</summary>
    protected void SwapWith(BaseBlock? target)
    {
        const float MoveTime = 0.3f;
        if (target is null)
        {
            FinishRun();
            return;
        }

        var (home, scale) = (Caster.Position, target.Scale);
        Fx.Burst(home, Bursts.Magic(Palette.Magic));
        Caster.PlaySound(Sfx.Teleport);
        target.ScaleTo(0, MoveTime / 2).OnDone(() => target.Position = home);
        target.Animate(0, 1, MoveTime / 2, share => target.Scale = scale * share).Delay(MoveTime / 2);
        Caster.ReadyMove();
        Caster.MoveTo(target.Position, MoveTime).Ease(Ease.InOutQuad).OnDone(() =>
        {
            Fx.Burst(Caster.Position, Bursts.Magic(Palette.Magic));
            Caster.FinishMove();
            FinishRun();
        });
        target.SwitchBattlePos(Caster);
    }

    /// <summary>Ends some of the hero's buffs and strikes them off the list.</summary>
    protected void Cleanse(List<PlayerBuff> buffs)
    {
        buffs.ForEach(held => held.Buff?.BuffClear(focus: false));
        Hero.Buffs.RemoveAll(buffs.Contains);
        FinishWith(Bursts.Magic(Palette.Wind), Sfx.Holy);
    }
}
