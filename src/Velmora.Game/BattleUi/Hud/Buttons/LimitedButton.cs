namespace Velmora.Game;

/// <summary>A button of the battle screen with only so many uses in a run; a badge shows how many are left.</summary>
public abstract class LimitedButton : IconButton
{
    private readonly Label usesLeft;

    protected LimitedButton(Picture icon)
        : base(icon)
    {
        var badge = Add(new Image(Art.Disc(Palette.Panel, Palette.Gold), 52), 42, 46);
        usesLeft = badge.Add(Ui.Title("", 30));
    }

    protected BattleManager Battle
    {
        get => field ?? throw new InvalidOperationException($"{Name} belongs to no battle yet.");
        private set;
    }

    protected abstract int UsesLeft { get; }

    public virtual void Init(BattleManager battle)
    {
        Battle = battle;
        ShowUsesLeft();
    }

    protected static void Refuse(string reason) => TooltipManager.Show(reason, TooltipManager.MessageType.Error);

    protected void ShowUsesLeft() => usesLeft.Text = $"{UsesLeft}";

    /// <summary>Tells the player why, if the button cannot be used now.</summary>
    protected bool MayUse()
    {
        if (!Battle.CanPause())
        {
            Refuse(Local.GetCaptionText(CaptionText.NotPlayerTime));
            return false;
        }

        if (UsesLeft <= 0)
        {
            Refuse(Local.GetCaptionText(CaptionText.NoUsesLeft));
            return false;
        }

        return true;
    }
}
