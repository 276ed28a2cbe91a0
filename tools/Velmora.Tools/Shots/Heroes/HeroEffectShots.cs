/*
 * Turns lists of small actions on a hero and an enemy into film strips, one row per action. Rows
 * stages the pair side by side and passes the actions to the studio's FilmMoves. Strike, Hit,
 * Rider and Text supply those actions for strikes, hit visuals, sub-effects and damage numbers.
 * Only the shot of used runes goes its own way, with a real link through three potions.
 */
using Velmora.Game;
using static Velmora.Tools.Staging;

namespace Velmora.Tools;

/// <summary>The hero's strikes, what rides on them, hit visuals and floating texts: one row of moments for each.</summary>
internal sealed class HeroEffectShots : IShots
{
    private const int Moments = 6;

    public IEnumerable<Shot> All() =>
    [
        Rows("effect-slashes", 0.05f, Strike<NormalEffect1Script>, Strike<DoubleHitEffectScript>, Strike<SmallSlashEffectScript>,
            Strike<BlueBladeEffectScript>, Strike<BurnBladeEffectScript>, Strike<FireSlashScript>),
        Rows("effect-blows", 0.06f, Strike<FatAttackEffectScript>, Strike<DieHardEffectScript>, Strike<HammerEffectScript>),
        Rows("effect-heroic-throw", 0.09f, Strike<JumpAttackEffectScript>),
        Rows("effect-deadly-throw", 0.41f, Strike<DeadlyThrowEffectScript>),
        Rows("effect-riders", 0.11f, Rider<LeechBloodEffectScript>(15101), Rider<StealCoinEffectScript>(506), Rider<DissipateScript>(2),
            Rider<SteamReleaseEffectScript>(0), Rider<SteamBigRelaseEffectScript>(0),
            (hero, _) => Template.Of<CoinAttackSubEffectScript>().Launch(hero, hero, BaseSubEffect.RunMode.Active)),
        Rows("effect-hits", 0.08f, Hit<BloodExplosionScript>, Hit<PoisonExplosionEffectScript>, Hit<NukeExplosionScript>,
            Hit<PosionHitScript>, Hit<ShieldBreakEffectScript>, Hit<StunShowScript>),
        Rows("effect-texts", 0.2f, [.. Enum.GetValues<WoundResultType>().Except([WoundResultType.Absorb]).Select(Text)]),
        new("effect-runes-used", studio =>
        {
            var battle = new BattleSession(studio);
            battle.Place<HpPotionManager>(1, 1);
            // The middle potion alone is upgraded, so one link shows both kinds being used.
            battle.Place<HpPotionManager>(2, 2, upgrade: 1);
            battle.Place<HpPotionManager>(3, 3);
            battle.Link((1, 1), (2, 2), (3, 3));
            studio.Strip(3, 0.2f);
        }),
    ];

    /// <summary>
    /// Takes just the hero and the enemy, so it can be listed as a row without being called.
    /// </summary>
    private static void Hit<T>(BaseBlock hero, BaseBlock enemy) where T : BaseWoundEffect, new() =>
        Template.Of<T>().ShowOn(hero, enemy);

    /// <summary>
    /// Returns an action that remembers param, since a row receives only the two blocks. The number
    /// is passed on unchanged, and its meaning depends on the effect.
    /// </summary>
    private static Action<BaseBlock, BaseBlock> Rider<T>(int param) where T : BaseSubEffect, new() =>
        (hero, enemy) => Template.Of<T>().Launch(hero, enemy, BaseSubEffect.RunMode.InCombat, param);

    /// <summary>
    /// Shows a damage number of 17 directly, without wounding anyone. It needs a battle UI in the
    /// scene, or the call fails on null.
    /// </summary>
    private static Action<BaseBlock, BaseBlock> Text(WoundResultType result) =>
        (hero, enemy) => Scene.Find<BattleUIManager>()!.ShowDamage(hero, enemy, result, 17);

    private static Shot Rows(string name, float interval, params Action<BaseBlock, BaseBlock>[] rows) => new(name, studio =>
    {
        var battle = new BattleSession(studio);
        battle.MoveHero(2, 3);
        var enemy = battle.Place<SkullManager>(3, 3);
        // Centers on the midpoint between hero and enemy, raised by 0.4, so the crop follows them
        // if their cells change.
        var crop = Rect.Around((battle.Player.Position + enemy.Position) / 2 + new Vector2(0, 0.4f), new Vector2(5.4f, 4.6f));
        studio.FilmMoves(enemy, Moments, interval, crop, rows);
    });
}
