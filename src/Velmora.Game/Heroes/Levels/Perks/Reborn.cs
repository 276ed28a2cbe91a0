namespace Velmora.Game;

/// <summary>The hero gets up again from one fall in the run.</summary>
public sealed class Reborn() : OncePerk(PlayerLevelEffectText.Reborn)
{
    // What LevelStatus.Reborn holds once the perk is taken.
    public const int Unused = 1;
    public const int Used = 2;

    public override (int Low, int High) ShowLevelRange => (6, 12);
    public override Picture Icon => Art.Glyph("angel-wings", Palette.Gold);

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager) => hero.LvStatus.Reborn = Unused;
}
