using static Velmora.Game.BlockRewardSlotManager;
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game;

/// <summary>A block's card above one card for each of its upgrade paths.</summary>
public sealed class BlockDetail : Dialog
{
    private static readonly Picture Arrow = Picture.Of(
        120, 80, Art.Styled(Shape.Path("M14 12h92L60 64z"), Palette.Gold, outline: 6));

    public BlockDetail()
    {
        Scrim.Color = Color.Black.WithAlpha(0.914f);
        Body.Add(new IconButton(Icons.Back) { Name = "Back" }.OnClick(Back), -470, 900);
    }

    public event Action<BlockDetail>? OnBack;

    public void Init(BaseBlock block)
    {
        // Filling the first card is what makes the block list its paths.
        var source = Of(block, CardMode.OnlyShow);
        var hasPaths = block.UpgradeList.Count > 0;
        Body.Add(source, 0, hasPaths ? 440 : 0);
        Body.Add(new Image(Arrow) { IsActive = hasPaths }, 0, -2);
        var paths = Body.Add(new Row(24), 0, -440);
        foreach (var path in block.UpgradeList.ToList())
        {
            paths.Add(Of(block, CardMode.OnlyShow, path.UpgradeNum));
        }

        paths.Arrange();
        BlockCard.Match([source, .. paths.Children.OfType<BlockCard>()]);
    }

    public void Back() => Dismiss(() => OnBack?.Invoke(this));
}
