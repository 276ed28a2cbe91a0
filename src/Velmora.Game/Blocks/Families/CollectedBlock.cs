namespace Velmora.Game;

/// <summary>A rune whose icon flies to one of the hero's counters when it is used.</summary>
public abstract class CollectedBlock(BlockType family, BlockText basicText, string id, BlockQuality quality, Picture icon)
    : RuneBlock(family, basicText, id, quality, icon)
{
    protected const float FlightTime = 0.5f;
    protected const float TileFadeTime = 0.25f;

    private const float PlacingTime = 1;

    /// <summary>Where the family's counter is, under the battle's canvas.</summary>
    protected abstract string CounterPath { get; }

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => FlyToCounter(uiCanvas);

    /// <summary>Sends the icon off; the tween ends as it arrives.</summary>
    protected Tween FlyToCounter(Canvas uiCanvas, float endScale = 0.1f)
    {
        PlayActiveSound();
        BackComponent.Hide(TileFadeTime, 0);
        blockStatus.HideBuff();
        ShowObject.Layer = Engine.Layer.OverHud;
        ShowObject.ScaleTo(endScale, FlightTime);
        return ShowObject.MoveAlong(PathToCounter(uiCanvas), FlightTime).Ease(Ease.InQuad).OnDone(() => ShowObject.IsActive = false);
    }

    /// <summary>For a rune that acts where it stands, instead of flying off.</summary>
    protected void FadeInPlace(float iconTime, float tileTime)
    {
        BackComponent.Hide(tileTime, 0);
        blockStatus.HideBuff();
        ShowObject.Layer = Engine.Layer.Lifted;
        ShowObject.FadeTo(0, iconTime);
    }

    /// <summary>For a rune that goes off where it stands.</summary>
    protected void SwellInPlace()
    {
        PlayActiveSound();
        FadeInPlace(FlightTime, TileFadeTime);
        ShowObject.ScaleTo(1.2f, FlightTime);
    }

    /// <summary>For a rune that turns into something else where it stands.</summary>
    protected void ShrinkInPlace()
    {
        FadeInPlace(TileFadeTime, TileFadeTime);
        ShowObject.ScaleTo(0, TileFadeTime);
    }

    /// <summary>Drops a bullet into the pistol. If that is full, the rune is collected like any other.</summary>
    protected void LoadOrCollect(BulletBase bullet, Canvas uiCanvas, int tag = 0)
    {
        if (LoadBullet(bullet, tag))
        {
            FlyToPistol(uiCanvas);
        }
        else
        {
            FlyToCounter(uiCanvas);
        }
    }

    /// <summary>Puts an object in place of one of its kind, or else of a free rune, and returns the seconds to wait.</summary>
    protected float PlaceObject<T>(Ramp dust) where T : PlacedObject, new()
    {
        var blocks = Battle_Manager.Blocks;
        var place = blocks.Find(block => block is T) ?? BlockHelper.SearchNatureNotInLinked(blocks, Battle_Manager.CurrentLinked);
        if (place is null)
        {
            return 0;
        }

        Transmute(place, Template.Of<T>(), dust);
        PlaySound(Sfx.Summon);
        return PlacingTime;
    }

    /// <summary>Turns a block into another kind, at this rune's level, in a puff of dust.</summary>
    protected void Transmute(BaseBlock block, BaseBlock template, Ramp dust)
    {
        Fx.Burst(block.Position, Bursts.Cloud(dust, 9), Bursts.Glitter(dust));
        block.WaitDestroy();
        block.Hide(0, destory: true, needCallRemove: false, TileFadeTime, 0);
        Battle_Manager.Blocks.Remove(block);
        Battle_Manager.SetSingleBlock(template, block.BattlePos, ByLevel(0, 1));
    }

    protected static int PercentOfMaxHp(int percent) => PlayerInfo.HpMax * percent / 100;

    protected Vector2 CounterPosition(Canvas uiCanvas) => CounterPosition(uiCanvas, CounterPath);

    protected static Vector2 CounterPosition(Canvas uiCanvas, string path) =>
        uiCanvas.Find(path)?.Position ?? throw new InvalidOperationException($"The battle screen has no {path}.");

    /// <summary>A curve from here to the counter, bent a little differently each time.</summary>
    protected Vector2[] PathToCounter(Canvas uiCanvas) =>
        BlockHelper.GetSpline(Position, CounterPosition(uiCanvas), Dice.Looks.Between(0.3f, 1.7f), Dice.Looks.Between(0.9f, 1.1f));
}
