namespace Velmora.Game;

/// <summary>An event that an area may place, and the quality its block is given.</summary>
public sealed record EventOption(EventBaseBlock EventPrefab, BlockQuality EventQuality = BlockQuality.Normal);
