/*
 * Ties paths to the types of heroes and powers through Template, so Register has to run before one
 * of these paths is looked up.
 */
namespace Velmora.Game;

/// <summary>The templates of the heroes that are found by path.</summary>
public static class HeroCatalogue
{
    public static void Register()
    {
        Register<BrakkManager>(PlayerClass.Brakk);
        Register<HunterManager>(PlayerClass.Hunter);
        Template.Register<HunterPower>(HunterTemplate.PowerPath);
        Template.Register<HunterPowerShowScript>(HunterTemplate.PowerPanelPath);
        Register<WarlockManager>(PlayerClass.Warlock);
        Template.Register<WarlockPower>(WarlockPower.Path);
    }

    /// <summary>
    /// The enum value is formatted as its name, so renaming a PlayerClass member also changes the
    /// hero's path.
    /// </summary>
    private static void Register<T>(PlayerClass playerClass) where T : PlayerBaseBlock, new() =>
        Template.Register<T>($"{string.Format(Global.PlayerBlockDir, playerClass)}/{PlayerBaseBlock.HeroID}");
}
