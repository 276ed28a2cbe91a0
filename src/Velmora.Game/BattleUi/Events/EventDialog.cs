namespace Velmora.Game;

/// <summary>The dialog of an event or a reward. It drops in from above and says once when the player is done.</summary>
public abstract class EventDialog : Dialog
{
    protected EventDialog(string title, float width, float height)
        : base(title, width, height)
    {
        Entrance = Exit = DialogMotion.Slide(0.2f);
        Linger = 0.5f;
        (Scrim.Alpha, Body.LocalY) = (0.8f, -20);
    }

    public event Action? OnOver;

    /// <summary>The player's last choice has been made.</summary>
    public bool IsOver { get; private set; }

    protected static GameManager Game => GameManager.Instance;
    protected static PlayerInfoModel Hero => Game.PlayerInfo;

    protected static string Text(CommonText key) => Local.GetCommonText(key);

    protected static int LevelOf(BuildingType building) => Game.UserInfo.BuildingList.GetValueOrDefault(building);

    protected void Over()
    {
        if (!IsOver)
        {
            IsOver = true;
            OnOver?.Invoke();
        }
    }
}
