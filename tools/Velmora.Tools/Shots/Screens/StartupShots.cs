/*
 * Stages the logo, the choice of language, the opening story and the rewarded video, setting the
 * launch state beforehand where a scene needs it.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What comes before the main menu, and the rewarded video.</summary>
internal sealed class StartupShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("startup-logo", studio => studio.Open(SceneHelper.SCENE_Logo)),
        new("startup-language", studio => studio.Open(SceneHelper.SCENE_SelectLanguage)),
        new("startup-story", studio =>
        {
            Runtime.Provide(new LaunchSettings { Channel = GameChannel.Quendo });
            UserData.SaveUserInfo(new UserInfoModel());
            studio.Open(SceneHelper.SCENE_Logo);
            studio.Snap();
            // One moment for each story page, 3.5 seconds apart, after the one snapped as the logo
            // opens.
            studio.Strip(StoryPages.All.Count, 3.5f);
        }),
        new("startup-video", studio =>
        {
            studio.Game.WebData.ReadyRewardAd(null);
            studio.Run(0.5f);
            studio.Game.WebData.PlayRewardAd();
            studio.Run(2);
        }),
    ];
}
