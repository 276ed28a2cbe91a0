namespace Velmora.Game;

/// <summary>One achievement in the list: a trophy once it is held, a lock until then.</summary>
public sealed class AchievementRow : Widget
{
    private const float TextX = -330;
    private const float TextWidth = 800;

    private static readonly Ramp Bronze = new(0xf6c48e, 0xc9792c, 0x7e4210);

    public AchievementRow(AchievementModel achievement, bool isHeld)
        : base(1020, 170)
    {
        Add(Ui.Card(Width, Height, isHeld ? Palette.EventTile : Palette.Panel, isHeld ? MetalOf(achievement.Level) : Palette.Violet));
        Add(Ui.Well(134, 134), -420, 0);
        Add(new Image(isHeld ? Trophy(achievement.Level) : Icons.Lock, isHeld ? 120 : 84) { Opacity = isHeld ? 1 : 0.5f }, -420, 0);
        var (name, desc) = (Local.GetAchievementText(achievement.Name), Local.GetAchievementText(achievement.Desc));
        Add(Ui.Title(name, 46, TextWidth, isHeld ? Palette.GoldText : Palette.DimText).FlushLeft(), TextX, 36);
        Add(Ui.Body(desc, 34, TextWidth, 76, isHeld ? Palette.Text : Palette.DimText).FlushLeft(), TextX, -32);
    }

    public static Picture Trophy(int level) => Art.Icon("trophy-cup", MetalOf(level));

    private static Ramp MetalOf(int level) => level switch
    {
        1 => Bronze,
        2 => Palette.Steel,
        _ => Palette.Gold,
    };
}
