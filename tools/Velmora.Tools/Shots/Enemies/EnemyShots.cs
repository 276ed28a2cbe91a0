/*
 * Shows enemies at rest, in changing moods, attacking and under buffs. Every shot opens a plain
 * battle and places its own enemies, so nothing moves or strikes unless the recipe starts it.
 * Attacks is the shared recipe for the effects, with the distance between enemy and hero as its
 * main difference.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The enemies on their tiles, their common attacks in mid-flight, and the buffs.</summary>
internal sealed class EnemyShots : IShots
{
    private static readonly Rect Corner = new(-5.5f, -7.5f, 7.4f, 5.6f);

    public IEnumerable<Shot> All() =>
    [
        new("enemy-tiles", studio =>
        {
            var battle = new BattleSession(studio);
            // The enemies come from their template folder, with the learning skull added by hand
            // at the end.
            var kinds = Template.LoadAll<EnemyBaseBlock>("Prefab/Block/Enemy").Append(Template.Of<LearningSkullManager>());
            battle.LayOut(kinds);

            // Until the last boss's title has gone.
            studio.Run(8);
        }),
        new("enemy-moods", studio =>
        {
            var battle = new BattleSession(studio);
            battle.Place<SkullManager>(0, 2);
            battle.Place<SkullManager>(1, 2).ShowAngryEmoji();
            battle.Place<SkullManager>(2, 2).ShowShockEmoji();
            // This runs while only the three skulls are on the board. The first keeps its sleep
            // sign, the other two lose theirs to make room for the moods, and the enemies placed
            // next are not touched.
            battle.Enemies.Skip(1).ToList().ForEach(enemy => enemy.ShowSleepEmoji(false));
            var (frozen, slain, walker) =
                (battle.Place<RatManager>(3, 2), battle.Place<FireSkullManager>(1, 1), battle.Place<DreadSkullManager>(3, 0));
            studio.Run(0.6f);
            Template.Of<FrozenBuffScript>().GiveTo(frozen, rounds: 2);
            frozen.ActiveBuff();
            slain.Kill();
            // The freezing, the death and the walk are all started without a frame between them,
            // so the strip follows the three side by side.
            walker.ActiveRound = 1;
            walker.StartAction(0, battle.Player);
            studio.Strip(6, 0.1f, Corner);
        }),
        Attacks("enemy-blows", 1, [
            Template.Of<ScrathEffectScript>, Template.Of<CatClawEffectScript>, Template.Of<RandomHitEffectManager>,
            Template.Of<SoulAttackEffectManager>, Template.Of<ChompersBiteEffectScript>, Template.Of<BatBiteEffectScript>,
            Template.Of<StoneFistEffectScript>, Template.Of<FrozenFistEffectScript>, Template.Of<StunHitEffectScript>]),
        Attacks("enemy-missiles", 2, [
            Template.Of<EnemyArrowEffectScript>, Template.Of<FireBallEffectScript>, Template.Of<DoubleThrowEffectManager>,
            Template.Of<BatChargeEffectScript>, Template.Of<FrostBeamEffectScript>]),
        new("enemy-buffs", studio =>
        {
            var battle = new BattleSession(studio);
            var skull = battle.Place<SkullManager>(3, 3);
            var (starred, crowded) = (battle.Place<SkullManager>(1, 3), battle.Place<SkullManager>(5, 3));
            starred.blockStatus.ShowStar(true);
            // The index sets the rounds, so neighbouring buffs carry different numbers: the first
            // has 2 rounds on the hero, 9 on the skull and 10 on the starred skull.
            foreach (var (index, buff) in Template.LoadAll<BuffBase>(Global.BuffDir).Index())
            {
                buff.GiveTo(battle.Player, rounds: index + 2, tag: 3);
                buff.GiveTo(skull, rounds: index + 9, tag: 3);
                // The starred skull gets no more buffs than a row has slots, while the skull in
                // the middle gets them all.
                if (index < BuffRow.Slots)
                {
                    buff.GiveTo(starred, rounds: index + 10, tag: 3);
                }

                if (index < 12)
                {
                    // A few ways onto a block pass its limit.
                    crowded.AddBuff(buff.Create(crowded, index + 1, 3), focus: true);
                }
            }

            studio.Strip(1, 3);
            var list = Scene.Add(new ShowBuffScript());
            studio.Strip(1, 0.5f);
            // The buff list is closed before the skull's card is opened, so that the two are
            // pictured one after the other.
            list.Close();
            battle.Battle.battleUIManager.BlockShow(skull);
            studio.Strip(1, 0.5f);
        }),
    ];

    /// <summary>Five moments of each effect, from an enemy so many cells from the hero.</summary>
    private static Shot Attacks(string name, int distance, Func<BaseEffect>[] effects) => new(name, studio =>
    {
        var battle = new BattleSession(studio);
        battle.MoveHero(1, 1);
        studio.FilmAttacks(battle.Place<SkullManager>(1 + distance, 1), new Rect(-5.5f, -6.4f, 7.4f, 3.6f), effects);
    });
}
