namespace Velmora.Game;

/// <summary>The bar of carried scrolls in a battle: it deals their cards, starts a cast and counts the use.</summary>
public sealed class BattleScrollManager : Node
{
    private const float Stagger = 0.1f;
    private const float ShowTime = 0.2f;
    private const float Slide = 50;
    private const float LowestCardY = -700;

    private readonly Canvas bar;
    private readonly List<Widget> cards = [];

    public BattleScrollManager() => bar = Add(new Canvas(Engine.Layer.OverHud));

    public BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException("The scroll bar is not in a battle.");
        set;
    }

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>Returns the seconds that the opening takes; 0 when nothing is carried.</summary>
    public float OpenScrollList()
    {
        Hero.ScrollList.ForEach(carried => DealScroll(carried, Stagger * cards.Count));
        if (cards.Count == 0)
        {
            return 0;
        }

        if (BattleScrollAD.IsOnOffer)
        {
            Deal(new BattleScrollAD(this), Stagger * cards.Count);
        }

        return Stagger * (cards.Count + 1);
    }

    /// <summary>Puts the cards out of use at once, so that a second click casts nothing; returns the seconds until they are gone.</summary>
    public float CloseScrollList()
    {
        var count = cards.Count;
        for (var i = 0; i < count; i++)
        {
            var (card, delay) = (cards[i], Stagger * (count - i - 1));
            card.Find<Button>()?.Enabled = false;
            card.CancelTweens();
            card.FadeTo(0, ShowTime).Delay(delay);
            card.MoveLocalYTo(card.LocalY - Slide, ShowTime).Delay(delay).OnDone(() => card.Destroy());
        }

        cards.Clear();
        return Stagger * (count + 1);
    }

    public void RunScroll(ScrollBase scroll)
    {
        CloseScrollList();
        Battle_Manager.StartRunScrollToUI();
        this.PlayClipOneShot(Sfx.Scroll);
        var mask = scroll.NeedRunMask ? Scene.Add(new ScriptRunMaskScript()) : null;
        mask?.Init(Battle_Manager);
        scroll.RunScroll(Battle_Manager, mask);
    }

    /// <summary>Takes one use off the carried copy.</summary>
    public void FinishScroll(ScrollBase scroll)
    {
        if (Hero.ScrollList.Find(carried => carried.ScrollID == scroll.ScrollID) is { UserNum: > 0 } copy)
        {
            copy.UserNum--;
        }
    }

    /// <summary>Grants a free scroll, whose card takes the place of the offer.</summary>
    public void SetAdResult(BattleScrollAD offer, TakeScrollModel gift)
    {
        Hero.ScrollList.Add(gift);
        Hero.MakeScrollAD--;
        offer.Destroy();
        if (cards.Remove(offer))
        {
            DealScroll(gift, delay: 0);
        }
    }

    private void DealScroll(TakeScrollModel carried, float delay)
    {
        if (ScrollHelper.GenerateScrollByID(carried.ScrollID, ScrollStatus.Made) is { } scroll)
        {
            Deal(new BattleScroll(scroll, carried.UserNum, this), delay);
        }
    }

    private void Deal(Widget card, float delay)
    {
        var y = LowestCardY + cards.Count * ScrollCard.CardHeight;
        cards.Add(bar.Add(card, 0, y - Slide));
        card.Opacity = 0;
        card.FadeTo(1, ShowTime).Delay(delay);
        card.MoveLocalYTo(y, ShowTime).Delay(delay).Ease(Ease.OutBack);
    }
}
