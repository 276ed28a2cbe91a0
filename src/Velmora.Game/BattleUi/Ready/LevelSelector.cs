/*
 * Lets the player step the run's game level up and down between 0 and the highest level it is
 * given, and shows what the chosen level means. Both arrow buttons and the constructor go through
 * SetLv, which clamps the level, writes it to the hero's PlayerInfo and then redraws the name,
 * stage, bar, star and penalty badges from it. The run therefore has its level as soon as the
 * widget exists, without a confirming step.
 */
namespace Velmora.Game;

/// <summary>Chooses the run's game level, and says what that level adds.</summary>
public sealed class LevelSelector : Widget
{
    private const float BarWidth = 694;
    private const float PenaltyRoom = 70;
    private const int AttrPenaltyLevel = 9;
    private const int DamagePenaltyLevel = 13;

    private readonly int highestLevel;
    private readonly Label lvName;
    private readonly Label lvStage;
    private readonly Label lvContent;
    private readonly Label lvMaxText;
    private readonly Label lvStarText;
    private readonly Bar lvBar;
    private readonly Image lvStar;
    private readonly Button btnLvPrev;
    private readonly Button btnLvNext;
    /// <summary>
    /// Each badge is paired with the lowest level that shows it; the list stays empty when
    /// penalties are not shown, so SetLv then has none to switch.
    /// </summary>
    private readonly List<(Widget Badge, int FromLevel)> penalties = [];

    public LevelSelector(int level, int highestLevel, bool showsPenalties)
        : base(960, 370 + (showsPenalties ? PenaltyRoom : 0))
    {
        this.highestLevel = highestLevel;
        var top = Height / 2;
        Add(Ui.Well(Width, Height));
        lvName = Add(Ui.Title("", 54, 600, Palette.GoldText), 0, top - 56);
        lvStage = Add(Ui.Title("", 38, 600), 0, top - 116);
        btnLvPrev = Add(new IconButton(Icons.Left, 108) { Name = "Easier" }.OnClick(() => SetLv(Level - 1)), -400, top - 80);
        btnLvNext = Add(new IconButton(Icons.Right, 108) { Name = "Harder" }.OnClick(() => SetLv(Level + 1)), 400, top - 80);

        lvBar = Add(new Bar(BarWidth, 34, Palette.Fire), 0, top - 196);
        // Clear of the star, which stands at the bar's end one level before the top.
        lvMaxText = lvBar.Add(Ui.Title("", 36, color: Palette.DimText), BarWidth / 2 + 66, 0);
        lvStar = lvBar.Add(new Image(Icons.Star, 104));
        lvStarText = lvStar.Add(Ui.Title("", 36), 0, -2);
        lvContent = Add(Ui.Body("", 34, 880, 106), 0, top - 304);

        if (showsPenalties)
        {
            // Rests 48 above the bottom edge, inside the 70 of extra height that the base call
            // adds only when penalties are shown.
            var row = Add(new Row(20), 0, 48 - top);
            AddPenalty(row, Icons.Heart, GameManager.GameLvPlayerHpDebuff, AttrPenaltyLevel);
            AddPenalty(row, Icons.Shield, GameManager.GameLvPlayerShieldDebuff, AttrPenaltyLevel);
            AddPenalty(row, Icons.Sword, GameManager.GameLvPlayerDmgDebuff, DamagePenaltyLevel);
        }

        SetLv(level);
    }

    public int Level { get; private set; }

    /// <summary>
    /// The first matching arm wins, so testing the last level of each range is enough as long as
    /// the ranges ascend; anything above the high range falls to ProPlayer.
    /// </summary>
    private static (LevelText Name, Color Color) RangeOf(int level) => level switch
    {
        _ when level <= GameManager.LvBegginerRange.Last => (LevelText.Begginner, Palette.GoodText),
        _ when level <= GameManager.LvMiddleRange.Last => (LevelText.MiddlePlayer, Palette.Ice.Mid),
        _ when level <= GameManager.LvHighRange.Last => (LevelText.HighPlayer, Palette.Fire.Mid),
        _ => (LevelText.ProPlayer, Palette.BadText),
    };

    private void AddPenalty(Row row, Picture icon, int amount, int fromLevel)
    {
        var badge = row.Add(new Counter(icon, $"{amount}", 160, 60));
        badge.Label.Color = Palette.BadText;
        penalties.Add((badge, fromLevel));
    }

    private void SetLv(int level)
    {
        // Clamped before anything reads it, so a start level outside the range is pulled in rather
        // than rejected.
        Level = Math.Clamp(level, 0, highestLevel);
        GameManager.Instance.PlayerInfo.CurrentGameLevel = Level;

        var range = RangeOf(Level);
        lvName.Text = Local.GetLevelText(LevelText.DifficultLv) + Level;
        (lvStage.Text, lvStage.Color) = (Local.GetLevelText(range.Name), range.Color);
        // Adds the level to an enum value, so the LevelText entries after Lv0Content must stay
        // consecutive and in level order.
        lvContent.Text = Local.GetLevelText(LevelText.Lv0Content + Level);
        (btnLvPrev.IsActive, btnLvNext.IsActive) = (Level > 0, Level < highestLevel);

        lvBar.Value = (float)Level / GameManager.GameLvMax;
        // The bar's middle is 0, so level 0 puts the star at -347, half the level maximum at 0 and
        // the maximum at 347.
        lvStar.LocalX = (lvBar.Value - 0.5f) * BarWidth;
        lvStarText.Text = $"{Level}";
        lvMaxText.Text = Level < GameManager.GameLvMax ? $"{GameManager.GameLvMax}" : "";
        penalties.ForEach(penalty => penalty.Badge.IsActive = Level >= penalty.FromLevel);
    }
}
