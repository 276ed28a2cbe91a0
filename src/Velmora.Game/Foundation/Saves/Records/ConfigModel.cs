namespace Velmora.Game;

/// <summary>The player's settings.</summary>
public sealed class ConfigModel
{
    public bool NeedMusic { get; set; } = true;
    public bool NeedSoundEffect { get; set; } = true;
    public Language CurrentLanguage { get; set; } = Language.Chinese;

    /// <summary>The player has been through the language screen.</summary>
    public bool SelectedLanguage { get; set; }

    /// <summary>0, 1 or 2, for 60, 45 or 30 frames a second.</summary>
    public int PowerModel { get; set; }

    /// <summary>0, 1 or 2, for a normal, fast or very fast battle.</summary>
    public int GameSpeed { get; set; } = 2;

    /// <summary>Puts every choice that is out of its range back to its default.</summary>
    public void ResetUnknownChoices()
    {
        var defaults = new ConfigModel();
        CurrentLanguage = Enum.IsDefined(CurrentLanguage) ? CurrentLanguage : defaults.CurrentLanguage;
        PowerModel = PowerModel is >= 0 and <= 2 ? PowerModel : defaults.PowerModel;
        GameSpeed = GameSpeed is >= 0 and <= 2 ? GameSpeed : defaults.GameSpeed;
    }
}
