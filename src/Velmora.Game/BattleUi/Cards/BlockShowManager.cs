namespace Velmora.Game;

/// <summary>One large card with a close button. Its owner takes it away when it reports <see cref="OnClose"/>.</summary>
public sealed class BlockShowManager : BlockCard
{
    public const float CardHeight = 920;

    public BlockShowManager()
        : base(680, CardHeight, zoom: 1.4f) => SetButton("Close", CommonText.Close, Close);

    public delegate void ClickDelegate(BlockShowManager sender, BaseBlock? block, string blockID);

    public event ClickDelegate? OnClose;

    /// <summary>Fills the card. An empty one labels its button as the slot's: it still only closes.</summary>
    public void Init(BaseBlock? block)
    {
        Fill(block);
        if (block is null)
        {
            Button.Text = Local.GetCommonText(CommonText.Place);
        }
    }

    public void Close() => OnClose?.Invoke(this, Block, BlockID);
}
