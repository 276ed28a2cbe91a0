namespace Velmora.Game;

/// <summary>The dialog of an event or a reward. It drops in from above and says once when the player is done.</summary>
public abstract class EventDialog(string title, float width, float height) : Dialog(title, width, height)
{
    private const float SlideTime = 0.2f;

    public event Action? OnOver;

    /// <summary>The player's last choice has been made.</summary>
    public bool IsOver { get; private set; }

    protected static GameManager Game => GameManager.Instance;
    protected static PlayerInfoModel Hero => Game.PlayerInfo;

    /// <summary>Leaves the way it came, and is then destroyed.</summary>
    public void SlideOut(Action? onGone = null)
    {
        Body.MoveLocalYTo(View.CanvasSize.Y, SlideTime).Ease(Ease.InQuad);
        Dismiss(onGone);
    }

    protected static string Text(CommonText key) => Local.GetCommonText(key);

    protected static int LevelOf(BuildingType building) => Game.UserInfo.BuildingList.GetValueOrDefault(building);

    protected override void OnCreated()
    {
        base.OnCreated();
        Body.LocalY = View.CanvasSize.Y;
        Body.MoveLocalYTo(-20, SlideTime).Ease(Ease.OutQuad);
    }

    protected void Over()
    {
        if (!IsOver)
        {
            IsOver = true;
            OnOver?.Invoke();
        }
    }
}
