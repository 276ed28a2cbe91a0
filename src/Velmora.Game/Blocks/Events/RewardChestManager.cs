namespace Velmora.Game;

/// <summary>A chest that offers new runes. The better its quality, the better they are.</summary>
public sealed class RewardChestManager : EventBaseBlock
{
    public RewardChestManager()
        : base(EventText.R_RewardChest, EventText.R_RewardChestDesc, Chest(Palette.Wood))
    {
        Eventtype = EventType.BlockReward;
    }

    // The stage gives the chest its quality only as it places it.
    protected override void OnStarted() => Icon = Quality switch
    {
        BlockQuality.Rare => Chest(Palette.RareRim),
        BlockQuality.Epic => Chest(Palette.Gold),
        _ => Icon,
    };

    private static Picture Chest(Ramp ramp) => Art.Glyph("locked-chest", ramp);
}
