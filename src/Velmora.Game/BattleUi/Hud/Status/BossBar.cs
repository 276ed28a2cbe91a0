namespace Velmora.Game;

/// <summary>The boss's hit points and armor along the top of the board, and its name typed out as it arrives.</summary>
public sealed class BossBar : Widget
{
    private const float BarWidth = 1034;
    private const float BarHeight = 34;
    private const float LetterTime = 0.1f;

    /// <summary>
    /// The name sits on its own plate on the bar's right shoulder, so neither the bar's colour nor the stage's backdrop is behind it.
    /// It stays clear of the hero's buffs on the left and ends under the stage's gems.
    /// </summary>
    private const float NameSize = 40;

    private const float NameWidest = 290;
    private const float PlateHeight = 50;
    private const float PlatePadding = 36;

    private static readonly Ramp PlateFill = new(0x2a1f4c, 0x1e1638, 0x120d1c);

    private readonly TrailBar hp;
    private readonly Widget nameTag;
    private readonly Image plate;
    private readonly Label bossName;
    private readonly Label artName;
    private EnemyBaseBlock? boss;

    public BossBar()
    {
        Scale = new Vector2(1, 0);
        hp = Add(new TrailBar(BarHeight, drainPerStep: 5, Palette.Gold) { FrameWidth = BarWidth + TrailBar.Blank });
        hp.LocalX = -hp.FrameWidth / 2;

        // Armor covers the life that it guards.
        BossShieldBar = Add(new Image(Art.BarFill(Palette.Defense), 0, BarHeight) { Pivot = Pivots.Left }, -BarWidth / 2, 0);
        nameTag = Add(new Widget { Name = "BossName" }, 0, (BarHeight + TrailBar.Blank) / 2 + 2);
        plate = nameTag.Add(new Image(Art.Panel(PlateFill, Palette.Gold, corner: 24, rimWidth: 4), 0, PlateHeight));
        bossName = nameTag.Add(Ui.Title("", NameSize, NameWidest, Palette.GoldText), 0, 2);
        artName = Add(Ui.Title("", 104, BarWidth, Palette.Blood.Light), 0, -190);
    }

    public Image BossShieldBar { get; }

    public string BossName => bossName.Text;

    public void Follow(EnemyBaseBlock newBoss)
    {
        boss = newBoss;
        boss.OnBossHpChange += ShowStatus;
        boss.OnBossShieldChange += ShowStatus;
        boss.OnDead += FoldAway;
        ShowStatus(boss);

        // The boss is followed before its numbers are set, so the trail starts full, ready for the first hit.
        hp.FillTrail();
        bossName.Text = boss.BlockName;
        plate.Width = MathF.Min(bossName.PreferredWidth, NameWidest) + PlatePadding;
        nameTag.LocalX = hp.FrameWidth / 2 - plate.Width / 2;
        nameTag.Opacity = 0;
        (artName.Text, artName.Scale) = ("", Vector2.One);
        CancelTweens();
        nameTag.CancelTweens();
        StopSequences();
        ScaleYTo(1, 1).OnDone(() => Start(TypeName()));
    }

    private void ShowStatus(EnemyBaseBlock sender)
    {
        if (sender == boss)
        {
            hp.Show(sender.HpCurrent, sender.HpMax);
            BossShieldBar.Width = BarWidth * TrailBar.Share(sender.ShieldCurrent, sender.ShieldMax);
        }
    }

    private void FoldAway(EnemyBaseBlock sender)
    {
        if (sender == boss)
        {
            ScaleYTo(0, 0.5f).Delay(3);
        }
    }

    private Routine TypeName()
    {
        foreach (var letter in bossName.Text)
        {
            artName.Text += letter;
            yield return Wait.For(LetterTime);
        }

        // A boss without a name leaves no empty plate behind.
        if (bossName.Text.Length == 0)
        {
            yield break;
        }

        yield return Wait.For(1);
        artName.ScaleYTo(0, 0.2f).OnDone(() => nameTag.FadeTo(1, 0.5f));
    }
}
