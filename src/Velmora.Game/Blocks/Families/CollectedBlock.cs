namespace Velmora.Game;

/// <summary>A rune whose icon flies to one of the hero's counters when it is used.</summary>
public abstract class CollectedBlock(BlockType family, BlockText basicText, string id, BlockQuality quality, Picture icon)
    : RuneBlock(family, basicText, id, quality, icon)
{
    protected const float FlightTime = 0.5f;
    protected const float TileFadeTime = 0.25f;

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

    /// <summary>For a rune that turns into something else where it stands.</summary>
    protected void ShrinkInPlace()
    {
        FadeInPlace(TileFadeTime, TileFadeTime);
        ShowObject.ScaleTo(0, TileFadeTime);
    }

    protected static int PercentOfMaxHp(int percent) => PlayerInfo.HpMax * percent / 100;

    protected Vector2 CounterPosition(Canvas uiCanvas) => CounterPosition(uiCanvas, CounterPath);

    protected static Vector2 CounterPosition(Canvas uiCanvas, string path) =>
        uiCanvas.Find(path)?.Position ?? throw new InvalidOperationException($"The battle screen has no {path}.");

    /// <summary>A curve from here to the counter, bent a little differently each time.</summary>
    protected Vector2[] PathToCounter(Canvas uiCanvas) =>
        BlockHelper.GetSpline(Position, CounterPosition(uiCanvas), Dice.Looks.Between(0.3f, 1.7f), Dice.Looks.Between(0.9f, 1.1f));
}
