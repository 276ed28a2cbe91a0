using static Velmora.Game.BlockRewardSlotManager;
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game;

/// <summary>A block's card above one card for each of its upgrade paths.</summary>
public sealed class BlockDetail : Dialog
{
    private static readonly Picture Arrow = Picture.Of(
        120, 80, Art.Styled(Shape.Path("M14 12h92L60 64z"), Palette.Gold, outline: 6));

    /// <summary>Room kept under the longest text, and between a card and the arrow.</summary>
    private const float SpareKept = 24;
    private const float ArrowRoom = 50;
    private const float LargestScale = 1.25f;
    private const float WidestRow = 1060;

    /// <summary>The room under the collection's tabs, which stay in sight behind the dim.</summary>
    private const float RoomTop = 680;
    private const float RoomBottom = -920;

    public BlockDetail()
    {
        Scrim.Color = Color.Black.WithAlpha(0.914f);
        Body.Add(new IconButton(Icons.Back) { Name = "Back" }.OnClick(Back), -470, 900);
    }

    public event Action<BlockDetail>? OnBack;

    public void Init(BaseBlock block)
    {
        // Short effects get shorter cards rather than wells that are empty above and below their lines.
        var height = CardHeight - MathF.Max(0, BlockCard.SpareHeight(Deal(block, CardHeight)) - SpareKept);
        var cards = Deal(block, height);
        var hasPaths = cards.Count > 1;
        var y = height / 2 + ArrowRoom;
        var group = Body.Add(new Widget(), 0, (RoomTop + RoomBottom) / 2);
        group.Add(cards[0], 0, hasPaths ? y : 0);
        group.Add(new Image(Arrow) { IsActive = hasPaths }, 0, -2);
        var paths = group.Add(new Row(24), 0, -y);
        foreach (var path in cards.Skip(1))
        {
            paths.Add(path);
        }

        // Shorter cards leave room to show them larger, as far as the widest row and the view's height allow.
        paths.Arrange();
        var across = MathF.Max(CardWidth, paths.Width);
        group.SetScale(MathF.Min(LargestScale, MathF.Min(WidestRow / across, (RoomTop - RoomBottom) / (hasPaths ? 2 * y + height : height))));
    }

    public void Back() => Dismiss(() => OnBack?.Invoke(this));

    /// <summary>The block's own card first, then one for each path; filling the first is what makes the block list its paths.</summary>
    private static List<BlockRewardSlotManager> Deal(BaseBlock block, float height)
    {
        List<BlockRewardSlotManager> cards = [Of(block, CardMode.OnlyShow, height: height)];
        cards.AddRange(block.UpgradeList.ToList().Select(path => Of(block, CardMode.OnlyShow, path.UpgradeNum, height)));
        BlockCard.Match(cards);
        return cards;
    }
}
