/*
 * Builds one clickable card for a class in its constructor, from the hero's block, the level the
 * player has reached with it and the class's template. All of it hangs on Face, so it swells and
 * dims with the button. The numbers are read once, so a changed level needs a new card.
 */
namespace Velmora.Game;

/// <summary>A class to pick: its portrait, its name, what it starts with and the game level it has reached.</summary>
public sealed class ClassCard : PressButton
{
    public ClassCard(PlayerClass playerClass, Ramp fill, Ramp rim)
        : base(980, 400)
    {
        Name = playerClass.ToString();
        var hero = UserData.GetPlayerBlockPrefab(playerClass);
        Face.Add(Ui.Card(Width, Height, fill, rim));
        Face.Add(Ui.Glow(rim.Mid.WithAlpha(0.55f), 460), -290, 0);
        Face.Add(new Image(HeroPortrait.Of(playerClass), 350), -290, 0);
        Face.Add(Ui.Title(hero.BlockName, 76, 390, Palette.GoldText).FlushLeft(), -80, 120);

        var level = GameManager.Instance.UserInfo.GetGameLevel(playerClass);
        Face.Add(new Image(Icons.Star, 130), 400, 115).Add(Ui.Title($"{level}", 44), 0, -2);

        // A class without a template keeps its portrait, name and level, but gets no runes or
        // counters.
        if (ClassTemplate.Of(playerClass) is { } numbers)
        {
            ShowRunes(playerClass, numbers.StartingNormalBlocks(level));
            Face.Add(new Counter(Icons.Heart, $"{numbers.HpOrigin}", 170, 68), 5, -125);
            Face.Add(new Counter(Icons.Shield, $"{numbers.ShieldMaxOrigin}", 170, 68), 188, -125);
            Face.Add(new Counter(Icons.Sword, $"{numbers.DamageOrigin}", 170, 68), 371, -125);
        }
    }

    private void ShowRunes(PlayerClass playerClass, IEnumerable<string> ids)
    {
        foreach (var (index, id) in ids.Index())
        {
            // Wells start 137 apart and are 124 wide, which leaves gaps of 13.
            var well = Face.Add(Ui.Well(124, 124), -18 + index * 137, -8);
            well.Add(new Image(BlockHelper.GetBlockPrefabByID(id, playerClass)?.InfoIcon, 116, 116));
        }
    }
}
