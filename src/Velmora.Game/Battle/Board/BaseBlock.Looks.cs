namespace Velmora.Game;

public abstract partial class BaseBlock
{
    /// <summary>The side of a tile, in the block's own units.</summary>
    public const float TileSize = 3.25f;

    public const float DefaultIconSize = 2.9f;

    private const int MovingIconOrder = 100;

    protected BaseBlock()
    {
        ShowObject = Add(new Sprite { Name = "show", Size = new Vector2(DefaultIconSize), Order = ShowObjectOrder });
    }

    /// <summary>The block's picture, on the board and on cards.</summary>
    public Picture Icon
    {
        get => ShowObject.Picture ?? Picture.Blank;
        set => ShowObject.Picture = value;
    }

    /// <summary>The side of the picture, in the block's own units. The sprite's scale stays 1, free for animations.</summary>
    public float IconSize
    {
        get => ShowObject.Size?.X ?? DefaultIconSize;
        set => ShowObject.Size = new Vector2(value);
    }

    /// <summary>A picture for cards and dialogs, where <see cref="Icon"/> does not suit them.</summary>
    public Picture? ShowIconNoCombat { get; set; }

    public bool ShowSameInCombat => ShowIconNoCombat is null;

    /// <summary>What cards and dialogs show.</summary>
    public Picture InfoIcon => ShowIconNoCombat ?? Icon;

    /// <summary>The sprite that shows <see cref="Icon"/>; the status overlay rides on it.</summary>
    public Sprite ShowObject { get; }

    public int ShowObjectOrder { get; set; } = 10;

    /// <summary>Each copy's icon is turned by up to this many degrees, either way.</summary>
    public float RandomAngle { get; set; }

    /// <summary>How long appearing takes.</summary>
    public float showTime { get; set; } = Global.defaultShowTime;

    // The parts are made on first use, so that templates and the copies on cards carry none.
    public BlockBackgroundScript BackComponent => field ??= Add(new BlockBackgroundScript());
    public BlockStatusScript blockStatus => field ??= ShowObject.Add(new BlockStatusScript());
    public AudioSource Audio => field ??= Add(new AudioSource());

    public List<Node> RangeShowList { get; } = [];

    public SoundClip ShowClip { get; set; } = Global.DefaultShowSound;
    public SoundClip LinkClip { get; set; } = Global.DefaultLinkSound;
    public SoundClip UnlinkClip { get; set; } = Global.DefaultUnlinkSound;
    public SoundClip ActiveClip { get; set; } = Global.DefaultActiveSound;

    protected virtual bool WearsStar => CurrentUpgrade > 0;

    public virtual void PlayShowSound() => PlaySound(ShowClip);

    public virtual void PlayLinkSound() => PlaySound(LinkClip);

    public virtual void PlayUnlinkSound() => PlaySound(UnlinkClip);

    public virtual void PlayActiveSound() => PlaySound(ActiveClip);

    public void PlaySound(SoundClip? clip) => AudioHelper.PlayOneShot(Audio, clip, 1);

    /// <summary>Lifts the block over the others, to move across them.</summary>
    public virtual void ReadyMove()
    {
        ShowObject.Order = MovingIconOrder;
        BackComponent.ReadyMove();
    }

    public virtual void FinishMove()
    {
        ShowObject.Order = ShowObjectOrder;
        BackComponent.FinishMove();
    }

    /// <summary>Dims the block, as one that cannot be linked now.</summary>
    public void ShowMask(bool show) => BackComponent.ShowMask(show);

    /// <summary>Marks every block within <paramref name="range"/> cells, this one too.</summary>
    public void ShowRange(int range) => ShowRange(0, range);

    public void ShowRange(int minRange, int maxRange)
    {
        HideRange();
        foreach (var block in Battle_Manager.Blocks)
        {
            var distance = BlockHelper.CellDistance(block.BattlePos, BattlePos);
            if (distance >= minRange && distance <= maxRange)
            {
                RangeShowList.Add(block.Add(new RangeMarker()));
            }
        }
    }

    public void HideRange()
    {
        RangeShowList.ForEach(marker => marker.Destroy());
        RangeShowList.Clear();
    }

    /// <summary>The usual way to appear: the picture fades in while the block grows. Returns when it is fully shown.</summary>
    protected float FadeIn(float delay, Ease ease = Ease.Linear)
    {
        ShowObject.Opacity = 0;
        ShowObject.FadeTo(1, showTime).Delay(delay);
        return GrowIn(delay, ease);
    }

    /// <summary>Grows from half its size, with its tile and its sound. Returns when it is fully shown.</summary>
    protected float GrowIn(float delay, Ease ease = Ease.Linear)
    {
        SetScale(Global.BattleBlockScale / 2);
        ScaleTo(Global.BattleBlockScale, showTime).Delay(delay).Ease(ease).OnStart(PlayShowSound);
        BackComponent.Show(delay);
        return showTime + delay;
    }

    /// <summary>Shifts the picture and its tile against the block's own place. A shadow stays on the ground.</summary>
    protected void Lean(Vector2 offset, float time, Ease ease = Ease.OutCirc, float delay = 0)
    {
        ShowObject.MoveLocalTo(offset, time).Ease(ease).Delay(delay);
        BackComponent.MoveLocalTo(offset, time).Ease(ease).Delay(delay);
    }

    protected override void OnCreated()
    {
        if (RandomAngle > 0)
        {
            ShowObject.LocalRotation = Dice.Looks.Between(-RandomAngle, RandomAngle);
        }
    }

    private void LoadBackground()
    {
        blockStatus.Init(this);
        BackComponent.Init(WearsStar, this);
        Coll.Init(this);
    }

    private void LoadIcon() => ShowObject.Order = ShowObjectOrder;
}
