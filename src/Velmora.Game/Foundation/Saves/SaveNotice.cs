namespace Velmora.Game;

/// <summary>Tells the player, once for each spell of failed saves, that the game could not be saved; and once that the profile was lost.</summary>
public sealed class SaveNotice
{
    private bool isFailing;

    /// <summary>The profile could not be read and was begun again; the main menu says so when it next opens.</summary>
    public bool HasLostProfile { get; set; }

    public static SaveNotice Current => Runtime.Get<SaveNotice>();

    /// <summary>Whether the last save failed, and the player has been told.</summary>
    public static bool IsFailing => Current.isFailing;

    /// <summary>Shows the notice that the profile was lost, if it has not been shown yet.</summary>
    public static void TellOfLostProfile()
    {
        if (Current.HasLostProfile)
        {
            Current.HasLostProfile = false;
            TooltipManager.ShowNotice(Local.GetCommonText(CommonText.ProfileUnreadable));
        }
    }

    internal static void Heard(bool isSaved)
    {
        if (!isSaved && !Current.isFailing)
        {
            TooltipManager.ShowNotice(Local.GetCommonText(CommonText.SaveFailed));
        }

        Current.isFailing = !isSaved;
    }
}
