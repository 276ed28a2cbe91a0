/*
 * Films Brakk's attack and defense runes as a laid-out set, then single runes in use, then a group
 * of buffs under attack. Use and ShowBuffs both start from Arrange, which puts the hero at (2, 1)
 * among five dummies. Use places the rune directly above the hero and links through it, so its
 * cells must agree with those in Foes.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Brakk's weapon and armor runes, and those of them with an effect of their own in a real link.</summary>
internal sealed class BrakkCombatShots : IShots
{
    /// <summary>
    /// Links that end on an enemy go to (2, 3), and Use sets fire to the one at (1, 4), so both
    /// cells must stay in this list.
    /// </summary>
    private static readonly (int X, int Y)[] Foes = [(2, 3), (1, 4), (2, 6), (3, 4), (2, 7)];

    public IEnumerable<Shot> All() =>
    [
        new("brakk-combat-runes", ShowRunes),
        Use<ImpactStrikeManager>("smash", 0.3f, 0.09f, (2, 3)),
        Use<SuperSpearManager>("javelin", 0.4f, 0.1f, (2, 3)),
        Use<DragonBreath>("breath", 0.3f, 0.4f, (2, 3)),
        Use<FireNovaSwordManager>("nova", 0, 0.06f),
        Use<BurnBladeManager>("burning-blade", 0.4f, 0.09f, (2, 3)),
        Use<FlyAttackShieldManager>("captain", 0.1f, 0.15f, (2, 3)),
        Use<MagnetShieldManager>("magnet", 0, 0.12f),
        Use<FireEaterManager>("devourer", 0, 0.09f),
        Use<FireJumpManager>("ejection", 0, 0.08f, (5, 6)),
        new("brakk-combat-buffs", ShowBuffs),
    ];

    private static void ShowRunes(Studio studio)
    {
        new BattleSession(studio).LayOut(RuneIndex.Of(PlayerClass.Brakk).Where(rune => rune is AttackBaseBlock or DefenseBaseBlock));
        studio.Run(1);
    }

    private static void ShowBuffs(Studio studio)
    {
        var battle = Arrange(studio);
        BuffBase[] buffs =
        [
            Template.Of<SteamReactionShieldBuffScript>(), Template.Of<HotAbsordBuffScript>(), Template.Of<ScaldShieldBuffScript>(),
            Template.Of<FireDissolveBuffScript>(), Template.Of<ThornsBuffScript>(), Template.Of<DodgeSmokeBuffScript>(),
            Template.Of<DecompressionBuffScript>(), Template.Of<FullPrepareBuffScript>(),
        ];
        // All eight buffs are on the hero together before the first blow, so the pictures show
        // their combined effect.
        Array.ForEach(buffs, buff => buff.GiveTo(battle.Player, rounds: 5, tag: 2));
        Template.Of<CrippleBuffScript>().GiveTo(battle.Enemies[0], rounds: 2);
        // A blow of 2 and then one of 9 hit the same hero with one frame after each; whatever the
        // first changes is still in force for the second.
        foreach (var damage in (int[])[2, 9])
        {
            studio.Run(1);
            battle.Hero.DirectWound(battle.Enemies[0], battle.Player, true, WoundResultType.Normal, damage);
            studio.Strip(1, 0.12f);
        }
    }

    private static Shot Use<T>(string name, float lead, float interval, params (int X, int Y)[] then) where T : BaseBlock, new() =>
        new($"brakk-combat-{name}", studio =>
        {
            var battle = Arrange(studio);
            battle.Place<T>(2, 2, upgrade: 1);
            Template.Of<BurnBuffScript>().GiveTo(battle.At(1, 4), rounds: 6);
            // The link starts at the rune and goes on through the given cells; with none given,
            // the rune is the whole link.
            battle.Link([(2, 2), .. then]);
            // Lead is the time skipped between the link and the strip. Zero starts filming at
            // once, while 0.4 passes over the beginning.
            studio.Run(lead);
            studio.Strip(8, interval, Rect.Around(Vector2.Zero, new Vector2(11.25f, 15)));
        });

    private static BattleSession Arrange(Studio studio)
    {
        var battle = new BattleSession(studio);
        battle.MoveHero(2, 1);
        foreach (var (x, y) in Foes)
        {
            battle.PlaceDummy(x, y);
        }

        return battle;
    }
}
