/*
 * Plays the rest as a timed routine: three lines unfold and fold in turn, then Restore applies
 * what the bonfire's level allows and the buttons appear. OnCreated starts that routine and
 * readies the video, whose reward runs Guard for extra armor and a buff.
 */
namespace Velmora.Game;

/// <summary>A rest at the campfire. What it restores grows with the town's bonfire.</summary>
public sealed class BonfireEventManager : PlaceDialog
{
    private const int CleansingLevel = 2;
    private const int ArmorLevel = 4;
    private const int GrowthLevel = 6;
    private const int HpGrowth = 5;
    private const int GuardRounds = 10;
    private const int UnlimitedBlocks = 99;

    /// <summary>
    /// Needed for Guard alone, whose buff goes to the battle's player; Restore works on Hero.
    /// </summary>
    private readonly BattleManager battleManager;

    public BonfireEventManager(BattleManager battleManager)
        : base(Text(CommonText.Bonfire), Drawings.Bonfire, Palette.Fire, new VideoOffer(Local.GetCaptionText(CaptionText.MightyGuard)))
    {
        this.battleManager = battleManager;
        AddParticles(230, 1.6f, Streams.Twinkle(Palette.Fire, 2.6f)).AutoPlay = true;
        Offer.Rewarded += Guard;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Start(Rest());
        Offer.ReadyAd();
    }

    /// <summary>
    /// Arms are tried from the top, so levels 1 and 2 give 0.3, 3 and 4 give 0.6, and 5 upwards
    /// heals in full.
    /// </summary>
    private static float HealShare(int level) => level switch
    {
        0 => Game.DevelopVersion >= FeatureLevel.Tower ? 0.2f : 0,
        <= 2 => 0.3f,
        <= 4 => 0.6f,
        _ => 1,
    };

    private static void Restore()
    {
        var (level, rate) = (LevelOf(BuildingType.Bonfire), Game.Lv_BonfireRate());
        // Growth precedes healing so that the share counts the raised maximum: at level 6 and rate
        // 1, 100 becomes 105 and the heal is 105.
        if (level >= GrowthLevel)
        {
            Hero.HpMax += (int)(rate * HpGrowth);
        }

        if (HealShare(level) is > 0 and var share)
        {
            Hero.AddCombatHp((int)(rate * (Hero.HpMax * share)));
        }

        if (level >= CleansingLevel)
        {
            Hero.ClearDebuff();
        }

        if (level >= ArmorLevel)
        {
            // Tops armor up to the rated maximum and never takes any away: at rate 1 and a maximum
            // of 50, 20 gains 30, while 60 gains 0 instead of losing 10.
            Hero.AddCombatShield(Math.Max(0, (int)(rate * Hero.ShieldMax) - Hero.CurrentShield));
        }
    }

    private Routine Rest()
    {
        // The continue button stays inactive until the routine's end, so it cannot end the event
        // before Restore has run.
        yield return Wait.For(Tell(CommonText.WritingDaring, Sfx.Write, 1.25f));
        yield return Wait.For(FoldLine());
        yield return Wait.For(Tell(CommonText.FixEquipment, Sfx.Repair, 1.25f));
        yield return Wait.For(FoldLine());
        yield return Wait.For(Tell(CommonText.SleepAndRest, Sfx.Sleep, 1.75f));

        // The rest is given, and the video offered, as the last line begins to fold; the way on comes with that line.
        Restore();
        Unfold(VideoButton);
        yield return Wait.For(FoldLine());
        Say(Text(CommonText.Readytogo));
        Unfold(ContinueButton);
    }

    private Routine Tell(CommonText line, SoundClip clip, float seconds)
    {
        Say(Text(line));
        this.PlayClipOneShot(clip);
        yield return Wait.For(seconds);
    }

    private void Guard()
    {
        Say(Local.GetCaptionText(CaptionText.MightyGuardGiven), isGoodNews: true);
        Hero.AddCombatShield(FullAmount);
        Template.Of<BlockBuffScript>().GiveTo(battleManager.Player, GuardRounds, UnlimitedBlocks);
        this.PlayClipOneShot(Sfx.Success);
    }
}
