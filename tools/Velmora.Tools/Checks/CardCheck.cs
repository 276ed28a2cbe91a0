/*
 * Builds each rune's selection card at each level, in a session of its own for each language, and
 * reports the labels whose text overflows.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Every rune's texts fit the smallest card that shows them, at every level and in every language.</summary>
internal sealed class CardCheck : ICheck
{
    public string Name => "Cards";

    public IEnumerable<string> FindFaults() => Enum.GetValues<Language>().SelectMany(FaultsIn);

    private static List<string> FaultsIn(Language language)
    {
        using var session = new Session(new SessionOptions { Language = language, Fonts = Fonts.Shared });
        var faults = new List<string>();
        foreach (var (rune, level) in RuneIndex.AtEveryLevel())
        {
            var card = Scene.Add(BlockRewardSlotManager.Of(rune, BlockRewardSlotManager.SlotType.Selection, level));
            faults.AddRange(Scene.FindAll<Label>().Where(label => label.Overflows)
                .Select(label => $"{rune.GetType().Name} at level {level}: \"{label.Text}\" does not fit in {language}"));
            // The label search covers the whole scene, so this card has to go before the next is
            // added, or its faults would be reported again under another rune.
            card.Destroy();
            session.Step();
        }

        return faults;
    }
}
