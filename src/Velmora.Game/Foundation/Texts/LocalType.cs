namespace Velmora.Game;

/// <summary>The text family that a <see cref="TranslateText"/> draws from.</summary>
public enum LocalType
{
    MenuText,
    BlockText,
    CommonText,
    StageText,
    BuffText,
    EnemyText,
    LevelText,
    ScrollText,
    TipText,
    AchievementText,
}
