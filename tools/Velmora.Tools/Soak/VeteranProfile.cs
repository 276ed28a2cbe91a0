using Velmora.Game;

namespace Velmora.Tools;

/// <summary>A player some way into the game: every building stands, every scroll is known, and a few are made.</summary>
public static class VeteranProfile
{
    public static void Fill(UserInfoModel user, Dice dice)
    {
        user.Coin = dice.Between(500, 5000);
        foreach (var building in BuildingManager.LoadAllBuilding(user))
        {
            user.BuildingList[building.Type] = dice.Between(1, building.LevelList.Count);
        }

        user.ScrollList =
        [
            .. dice.Shuffled(ScrollHelper.AllKinds()).Select((kind, index) => new ScrollModel
            {
                ScrollID = kind.ScrollID,
                Status = index < ScrollHelper.GetScrollSlot() ? ScrollStatus.Made : ScrollStatus.Hold,
            }),
        ];
    }
}
