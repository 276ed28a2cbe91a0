namespace Velmora.Game;

/// <summary>The boss's hit points and armor along the top of the board, and its name typed out as it arrives.</summary>
public sealed class BossBar : Widget
{
    private const float BarWidth = 1034;
    private const float BarHeight = 34;
    private const float LetterTime = 0.1f;

    private readonly TrailBar hp;
    private readonly Image shield;
    private readonly Label bossName;
    private readonly Label artName;
    private EnemyBaseBlock? boss;

    public BossBar()
    {
        Scale = new Vector2(1, 0);
        hp = Add(new TrailBar(BarHeight, drainPerStep: 5, Palette.Gold) { FrameWidth = BarWidth + TrailBar.Blank });
        hp.LocalX = -hp.FrameWidth / 2;
        shield = Add(new Image(Art.BarFill(Palette.Defense), 0, 14) { Pivot = Pivots.Left }, -BarWidth / 2, -11);
        bossName = Add(Ui.Title("", 32), 0, 2);
        artName = Add(Ui.Title("", 104, BarWidth, Palette.Blood.Light), 0, -190);
    }

    public void Follow(EnemyBaseBlock newBoss)
    {
        boss = newBoss;
        boss.OnBossHpChange += ShowStatus;
        boss.OnBossShieldChange += ShowStatus;
        boss.OnDead += FoldAway;
        ShowStatus(boss);
        hp.SettleTrail();
        (bossName.Text, bossName.Alpha) = (boss.BlockName, 0);
        (artName.Text, artName.Scale) = ("", Vector2.One);
        CancelTweens();
        StopSequences();
        ScaleYTo(1, 1).OnDone(() => Start(TypeName()));
    }

    private void ShowStatus(EnemyBaseBlock sender)
    {
        if (sender == boss)
        {
            hp.Show(sender.HpCurrent, sender.HpMax);
            shield.Width = BarWidth * TrailBar.Share(sender.ShieldCurrent, sender.ShieldMax);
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

        yield return Wait.For(1);
        artName.ScaleYTo(0, 0.2f).OnDone(() => bossName.AlphaTo(1, 0.5f));
    }
}
