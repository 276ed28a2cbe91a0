/*
 * Stages the battle's display in its various states, one named shot for each. Most shots go
 * through InBattle, which opens the same battle and buffs the hero before the shot's own steps
 * run. None of the steps calls Snap or Strip: each recipe brings the studio to the moment wanted
 * and ends there. All only builds the shots, and the staging happens when a recipe is run.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The battle screen, what floats over it and the dialogs that it opens.</summary>
internal sealed class BattleScreenShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        InBattle("hud", (studio, battle) =>
        {
            battle.Fill<NormalAxeManager>();
            battle.Place<SkullManager>(2, 2);
            battle.Place<SkullPrinceManager>(3, 6);

            // Until the boss's name has been typed out and settled into its bar.
            studio.Run(4.8f);
            // The wound and the link come after the long wait, so the short run that follows stops
            // while both are still fresh.
            battle.Hero.CombatHpWound(18);
            battle.Draw((0, 1), (1, 1), (2, 2));
            studio.Run(0.2f);
        }),
        new("hud-quendo", studio =>
        {
            // The channel is set before the battle is built. InBattle opens its battle before the
            // shot's own steps, so it could not be used here.
            studio.Game.CurrentGameChannel = GameChannel.Quendo;
            new BattleSession(studio, new BattleSetup { Class = PlayerClass.Hunter }).Session.Run(1.5f);
        }),
        InBattle("hud-floating", (studio, battle) =>
        {
            var screen = studio.WaitFor<BattleUIManager>();
            screen.ShowShockText(Local.GetCaptionText(CaptionText.PrinceCry), ForceType.CurseForce, 3);
            screen.AddExp(4);
            // The shock text and the experience get a head start of 1.1 seconds. The four messages
            // below are then 0.4 seconds old when the recipe ends, and the first two 1.5 seconds.
            studio.Run(1.1f);
            screen.ShowTooltip(Local.GetCaptionText(CaptionText.ProgressSaved));
            screen.ShowCombo(battle.Player);
            screen.ShowErrorText(battle.At(0, 3), Local.GetCommonText(CommonText.NotEnoughSteam));
            screen.ShowExtraCoin(battle.At(2, 6));
            studio.Run(0.4f);
        }),
        InBattle("hud-hints", (studio, battle) =>
        {
            Scene.Add(new TipLineManager()).Init([battle.Player, battle.At(1, 0), battle.At(2, 1), battle.At(3, 0)]);
            battle.Battle.Speech([Local.GetCommonText(CommonText.StartLearnWarning)], battle.Player, () => { }, _ => { }, 3);
            studio.Run(2.2f);
        }),
        InBattle("hud-targets", (studio, battle) =>
        {
            var picker = Scene.Add(new ScriptRunMaskScript());
            picker.Init(battle.Battle);
            picker.Run([battle.At(0, 1), battle.At(1, 1), battle.At(1, 0), battle.At(2, 2)]);
            studio.Run(0.2f);
        }),
        InBattle("hud-config", (studio, _) => studio.Click("Config")),
        InBattle("hud-confirm", (studio, _) =>
        {
            // The order matters: a click by name waits for a reachable button, and Quit is looked
            // for only once the settings have been opened.
            studio.Click("Config");
            studio.Click("Quit");
        }),
        InBattle("hud-hero", (studio, _) => studio.Click("PlayerInfo")),
        InBattle("hud-deck", (studio, _) => studio.Click("Deck")),
        InBattle("hud-card", (studio, battle) =>
        {
            var enemy = battle.Place<FireSkullManager>(2, 2);
            // The buff is given before BlockShow, so the enemy already carries it when its card
            // opens.
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds: 3);
            studio.WaitFor<BattleUIManager>().BlockShow(enemy);
            studio.Run(0.5f);
        }),
        InBattle("hud-detail", (studio, _) =>
        {
            Scene.Add(new BlockDetail()).Init(Template.Of<DieHardManager>());
            studio.Run(0.5f);
        }),
        InBattle("hud-wordiest-cards", (studio, _) =>
        {
            var grid = Scene.Add(new Dialog()).Body.Add(new Grid(3, 350, 800));
            // Sorting measures every form before the first is returned, and measuring sets the
            // shared rune to that level. The level therefore travels along with the rune instead
            // of being read back from it.
            var wordiest = RuneIndex.AtEveryLevel().OrderByDescending(form => TextLength(form.Rune, form.Level));
            // DistinctBy keeps the first form it meets, which after the sort is the rune's
            // longest. A rune with lengths 80, 95 and 90 at levels 0, 1 and 2 is shown once, at
            // level 1.
            foreach (var (rune, level) in wordiest.DistinctBy(form => form.Rune).Take(6))
            {
                grid.Add(BlockRewardSlotManager.Of(rune, BlockRewardSlotManager.SlotType.Selection, level));
            }

            BlockCard.Match(grid.Children.OfType<BlockCard>());

            studio.Run(0.5f);
        }),
    ];

    private static int TextLength(BaseBlock rune, int level)
    {
        // The texts are measured only after InfoInit has set the rune to the level asked for. This
        // changes the rune that is passed in.
        rune.InfoInit(level);
        return rune.Desc.Length + rune.GetBasicDesc().Length;
    }

    /// <summary>
    /// Wraps a shot's steps in the common opening: the stage, two buffs on the hero and a second of
    /// play, then the steps themselves.
    /// </summary>
    private static Shot InBattle(string name, Action<Studio, BattleSession> stage) => new(name, studio =>
    {
        var battle = new BattleSession(studio, new BattleSetup { Stage = StageText.CurseCave });
        Template.Of<FuryBuffScript>().GiveTo(battle.Player, rounds: 3, tag: 301);
        Template.Of<BurnBuffScript>().GiveTo(battle.Player, rounds: 2);
        studio.Run(1);
        stage(studio, battle);
    });
}
