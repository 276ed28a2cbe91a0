namespace Velmora.Game;

/// <summary>A carried scroll on the battle's scroll bar.</summary>
public sealed class BattleScroll : ScrollCard
{
    private const float ShowTime = 0.2f;
    private const float Slide = 50;

    private readonly TextButton castButton;

    public BattleScroll(ScrollBase scroll, int usesLeft, BattleScrollManager bar)
        : base(scroll, usesLeft)
    {
        castButton = AddAction(new TextButton(Local.GetScrollText(ScrollText.Use), ButtonWidth, ButtonHeight) { Name = "Cast" });
        castButton.Interactable = usesLeft > 0;
        castButton.OnClick(() => bar.RunScroll(scroll));
    }

    public void Show(float delay)
    {
        Opacity = 0;
        FadeTo(1, ShowTime).Delay(delay);
        MoveLocalYTo(LocalY, ShowTime).Delay(delay).Ease(Ease.OutBack);
        LocalY -= Slide;
    }

    public void Hide(float delay)
    {
        castButton.Enabled = false;
        CancelTweens();
        FadeTo(0, ShowTime).Delay(delay);
        MoveLocalYTo(LocalY - Slide, ShowTime).Delay(delay).OnDone(() => Destroy());
    }
}
