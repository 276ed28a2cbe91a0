namespace Velmora.Game;

/// <summary>The bar of carried scrolls in a battle: it deals their cards, starts a cast and counts the use.</summary>
public sealed class BattleScrollManager : Node
{
    private const float Stagger = 0.1f;
    private const float LowestCardY = -700;

    private readonly Canvas bar;
    private readonly List<BattleScroll> cards = [];

    public BattleScrollManager() => bar = Add(new Canvas(Engine.Layer.OverHud));

    public BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException("The scroll bar is not in a battle.");
        set;
    }

    private static List<TakeScrollModel> Carried => GameManager.Instance.PlayerInfo.ScrollList;

    /// <summary>Returns the seconds that the opening takes; 0 when nothing is carried.</summary>
    public float OpenScrollList()
    {
        foreach (var carried in Carried)
        {
            if (ScrollHelper.GenerateScrollByID(carried.ScrollID, ScrollStatus.Made) is { } scroll)
            {
                var card = bar.Add(new BattleScroll(scroll, carried.UserNum, this), 0, LowestCardY + cards.Count * ScrollCard.CardHeight);
                card.Show(Stagger * cards.Count);
                cards.Add(card);
            }
        }

        return cards.Count == 0 ? 0 : Stagger * (cards.Count + 1);
    }

    /// <summary>Returns the seconds that the closing takes.</summary>
    public float CloseScrollList()
    {
        var count = cards.Count;
        for (var i = 0; i < count; i++)
        {
            cards[i].Hide(Stagger * (count - i - 1));
        }

        cards.Clear();
        return Stagger * (count + 1);
    }

    /// <summary>Closing the bar puts its buttons out of use at once, so only one cast can start.</summary>
    public void RunScroll(ScrollBase scroll)
    {
        CloseScrollList();
        Battle_Manager.StartRunScrollToUI();
        this.PlayClipOneShot(Sfx.Scroll);
        scroll.RunScroll(Battle_Manager);
    }

    /// <summary>Takes one use off the carried copy.</summary>
    public void FinishScroll(ScrollBase scroll)
    {
        if (Carried.Find(carried => carried.ScrollID == scroll.ScrollID) is { UserNum: > 0 } copy)
        {
            copy.UserNum--;
        }
    }
}
