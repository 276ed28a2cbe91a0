/*
 * Launches one sub-effect at a time from a Warlock toward a skull and films its flight. Volley
 * builds the scene, and the type and number passed to it are all that differ between the shots.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The shots of fire that ride on the Warlock's attacks.</summary>
internal sealed class FireVolleyShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        Volley<BurnMakerSubEffectScript>("warlock-volley-burn-maker", 3),
        Volley<LittleFireBallsSubEffectScript>("warlock-volley-fire-balls", 201),
    ];

    private static Shot Volley<T>(string name, int param) where T : BaseSubEffect, new() => new(name, studio =>
    {
        var battle = new BattleSession(studio, new BattleSetup { Class = PlayerClass.Warlock });
        battle.MoveHero(2, 2);
        var target = battle.Place<SkullManager>(3, 3);
        battle.Place<SkullManager>(0, 5);
        battle.Place<SkullManager>(4, 5);
        // Cast power is charged before the launch, so the effect starts with it already in place.
        battle.Battle.ChargePower(PowerType.Cast, 10);
        studio.Run(1);
        Template.Of<T>().Launch(battle.Player, target, BaseSubEffect.RunMode.InCombat, param);
        studio.Strip(4, 0.13f, Rect.Around(Vector2.Zero, new Vector2(11.25f, 9)));
    });
}
