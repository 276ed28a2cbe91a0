namespace Velmora.Game;

// An enemy's entrance, moods, wind-up and death.
public abstract partial class EnemyBaseBlock
{
    private const int LiftedShadowOrder = 70;
    private const float EmojiTime = 0.1f;
    private const float DissolveTime = 0.5f;
    private const float ShoutX = 3;

    // Effects still hold on to a slain enemy for a while, so it stays in the scene, unseen.
    private const float LingerTime = 5;

    private static readonly Vector2 HopOffset = new(-0.5f, 1);

    private Emote? emojiSleep;
    private Sequence? fallingAsleep;

    /// <summary>Shown only while the enemy is off the ground.</summary>
    public Sprite ShadowSprite => field ??= AddShadow();

    protected SoundClip StepClip { get; init; } = Sfx.Step;

    protected SoundClip DeadClip { get; init; } = Sfx.Death;

    public override float Show(float delay)
    {
        var shownAt = FadeIn(delay, Ease.OutBack);
        return shownAt + ShowStartEmoji(shownAt);
    }

    public override float DestoryAnimationTime() => 0.3f;

    /// <summary>Dissolves the enemy and takes it off the board; returns the seconds that this takes.</summary>
    public virtual float Kill()
    {
        if (KillRecord is { } deed)
        {
            ExplorationManager.Instance.Exploration(deed, 1);
        }

        Freeze(EnemyActionAuth.AllStop);
        StopBuffs();
        blockStatus.SetScale(0);
        ShowSleepEmoji(false);
        ShadowSprite.IsActive = false;
        PlaySound(DeadClip);
        var parts = ShowObject.FindAll<Sprite>();
        Animate(0, 1, DissolveTime, amount => parts.ForEach(part => part.Dissolve = amount)).OnDone(() =>
        {
            SetScale(0);
            Destroy(LingerTime);
        });
        BackComponent.Hide(DissolveTime, 0);
        CallRemoveEvent();
        return DissolveTime;
    }

    /// <summary>Draws back from the target before the attack.</summary>
    public virtual Routine ReadyAttack(BaseBlock target)
    {
        Lift();
        var away = new Vector2(target.BattlePosX > BattlePosX ? -0.25f : 0.25f, target.BattlePosY > BattlePosY ? -0.5f : 0.5f);
        Lean(away, Global.PlayerMoveSpeed / 2);
        yield return Wait.For(Global.PlayerMoveSpeed);
    }

    public virtual Routine FinishAttack()
    {
        Lean(Vector2.Zero, Global.PlayerMoveSpeed / 4, Ease.Linear);
        yield return Wait.For(Global.PlayerMoveSpeed / 4);
        Land();
    }

    /// <summary>A flourish that an attack effect may ask of its owner.</summary>
    public virtual void SmallTwist(float preparetime, float effecttime, float aftertime) { }

    public void SetLayer(Layer layer) => Layer = layer;

    /// <summary>Shows the sleep mark when the entrance is over, unless something wakes the enemy first.</summary>
    public float ShowStartEmoji(float delay)
    {
        fallingAsleep = After(delay, () => emojiSleep ??= Add(Emote.Sleep()));
        return EmojiTime;
    }

    public void ShowSleepEmoji(bool show)
    {
        fallingAsleep?.Stop();
        emojiSleep?.Destroy();
        emojiSleep = show ? Add(Emote.Sleep()) : null;
    }

    public void ShowAngryEmoji() => Add(Emote.Angry());

    public void ShowShockEmoji() => Add(Emote.Shock());

    /// <summary>Stamps the name of a great move down the side of the screen that the enemy is not on.</summary>
    public void Shout(string text) =>
        Battle_Manager.ShowShockText(text, ForceType.CurseForce, BattlePosX < Global.BattleXNum / 2 ? ShoutX : -ShoutX);

    /// <summary>Draws the enemy over the resting tiles, with a shadow on its cell.</summary>
    protected void Lift()
    {
        ReadyMove();
        ShadowSprite.IsActive = true;
    }

    protected void Land()
    {
        FinishMove();
        ShadowSprite.IsActive = false;
    }

    private Sprite AddShadow() =>
        Add(new Sprite(Art.Tile(Palette.EnemyTile), TileSize) { Color = Color.Black.WithAlpha(0.5f), Order = LiftedShadowOrder });
}
