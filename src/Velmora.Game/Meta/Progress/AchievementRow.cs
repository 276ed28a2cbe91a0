/*
 * Draws one achievement as a card with an icon, a name and a description. The constructor picks
 * each colour and picture by whether the achievement is held, and the metal by its level. Trophy
 * and MetalOf are public and static, so that other widgets, such as the banner for a new
 * achievement, can use the same trophies.
 */
namespace Velmora.Game;

/// <summary>One achievement in the list: a trophy once it is held, a lock until then.</summary>
public sealed class AchievementRow : Widget
{
    private const float TextX = -330;
    private const float TextWidth = 800;

    // A trophy's metal by the achievement's level, each around its own tone.
    private static readonly Ramp Bronze = new(Color.Hex(0xe39a4c), Color.Bytes(164, 89, 0), Color.Hex(0x5c3100));
    private static readonly Ramp Silver = new(Color.Hex(0xfbfaf8), Color.Bytes(217, 213, 209), Color.Hex(0x88837e));
    private static readonly Ramp Gold = new(Color.Hex(0xfff59c), Color.Bytes(234, 209, 0), Color.Hex(0x9c7a00));

    public AchievementRow(AchievementModel achievement, bool isHeld)
        : base(1020, 170)
    {
        Add(Ui.Card(Width, Height, isHeld ? Palette.EventTile : Palette.Panel, isHeld ? MetalOf(achievement.Level) : Palette.Violet));
        Add(Ui.Well(134, 134), -420, 0);
        // The lock is smaller and half transparent, so that a held trophy stands out.
        Add(new Image(isHeld ? Trophy(achievement.Level) : Icons.Lock, isHeld ? 120 : 84) { Opacity = isHeld ? 1 : 0.5f }, -420, 0);
        var (name, desc) = (Local.GetAchievementText(achievement.Name), Local.GetAchievementText(achievement.Desc));
        Add(Ui.Title(name, 46, TextWidth, isHeld ? Palette.GoldText : Palette.DimText).FlushLeft(), TextX, 36);
        Add(Ui.Body(desc, 34, TextWidth, 76, isHeld ? Palette.Text : Palette.DimText).FlushLeft(), TextX, -32);
    }

    public static Picture Trophy(int level) => Art.Icon("trophy-cup", MetalOf(level));

    /// <summary>
    /// Level 3 falls under the default, as does any number other than 1 and 2.
    /// </summary>
    public static Ramp MetalOf(int level) => level switch
    {
        1 => Bronze,
        2 => Silver,
        _ => Gold,
    };
}
