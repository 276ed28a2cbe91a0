namespace Velmora.Game;

/// <summary>Files every rune's template under its class and its id.</summary>
public static class BlockCatalogue
{
    public static void Register()
    {
        BrakkBlocks.Register();
        WarlockBlocks.Register();
        HunterBlocks.Register();
    }

    /// <summary>A kind is built on first use, so its id is given here as well as in its constructor.</summary>
    internal static void Add<T>(PlayerClass playerClass, string id) where T : RuneBlock, new() =>
        Template.Register<T>(BlockHelper.GetBlockPath(id, playerClass));
}
