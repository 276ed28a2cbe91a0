/*
 * Stages the main menu in several states, and the screens that its buttons lead to. Where the menu
 * has to open with some state, the shot sets it on the game first. None of the shots snaps, so the
 * picture is the last moment of each.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The main menu and the small screens beside it.</summary>
internal sealed class MenuShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("menu-main", studio => studio.Open(SceneHelper.SCENE_MainMenu)),
        new("menu-quendo", studio =>
        {
            studio.Game.CurrentGameChannel = GameChannel.Quendo;
            studio.Open(SceneHelper.SCENE_MainMenu);
            // Changed once the menu is already open, unlike the channel above, which is set before
            // it opens.
            studio.Game.UserInfo.BuildingList[BuildingType.WorkStation] = 1;
            studio.Game.ExploManager.Exploration(ExplorationType.Kill_KillFireDragon, 1);
            studio.Run(0.5f);
        }),
        new("menu-achievements", studio =>
        {
            ExplorationType[] deeds = [ExplorationType.Kill_KillPrinceSkull, ExplorationType.Earn_Over100Dmg, ExplorationType.Earn_Revive];
            Array.ForEach(deeds, deed => studio.Game.ExploManager.Exploration(deed, 1));
            Visit(studio, "Achievements");
        }),
        new("menu-library", studio =>
        {
            studio.Game.Collection.NewEnemyDiscovered = true;
            // The mark is both set on the live collection and saved, before the menu opens.
            UserData.SaveCollection(studio.Game.Collection);
            Visit(studio, "Library");
        }),
        new("menu-credits", studio => Visit(studio, "Credits")),
        new("menu-lost-profile", studio =>
        {
            SaveNotice.Current.HasLostProfile = true;
            studio.Open(SceneHelper.SCENE_MainMenu, settle: 0.5f);
        }),
        new("menu-save-failed", studio =>
        {
            studio.Open(SceneHelper.SCENE_MainMenu);
            TooltipManager.ShowNotice(Local.GetCommonText(CommonText.SaveFailed));
            studio.Run(0.5f);
        }),
    ];

    private static void Visit(Studio studio, string button)
    {
        // The menu gets two seconds to come in, so that the button is there to be clicked.
        studio.Open(SceneHelper.SCENE_MainMenu, settle: 2);
        studio.Click(button, settle: 1);
    }
}
