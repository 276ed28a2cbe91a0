namespace Velmora.Game;

/// <summary>Stage names. The values are also the stage ids that a saved run holds, so they never change.</summary>
public enum StageText
{
    None = 0,
    CurseCave = 1,
    ToxicLair = 2,
    AbandonMine = 3,
    LearnLand = 4,
    AbyssFortress = 5,
    CurseCaveAdvance = 6,
}
