namespace Velmora.Game;

/// <summary>Fire Devourer: turns part of the burns on nearby enemies into armor.</summary>
public sealed class FireEaterManager() : DefenseBaseBlock("3-13", BlockQuality.Rare, Art.Glyph("fire-shield", Palette.Defense))
{
    private const float LatestStart = 0.1f;

    protected override int UpgradeCount => 2;

    private int Range => ByLevel(2, 3, 2);

    private int Divisor => ByLevel(3, 3, 2);

    public override string GetName() => Text(BlockText.D_FireEater);

    /// <summary>English tells the share in percent; the other languages tell it as a fraction.</summary>
    public override string GetDesc() =>
        Text(BlockText.D_FireEaterDesc, Range, Local.CurrentLanguage == Language.English ? 100 / Divisor : Divisor);

    public override int GetBasicDescValue() => ByLevel(1, 2, 2);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var template = Template.Of<FireEatEffectScript>();
        var burning = BlockHelper.SearchNearbyEnemiesWithDebuff<BurnBuffScript>(Battle_Manager.Blocks, this, Range, Divisor);
        foreach (var enemy in burning)
        {
            After(Dice.Rules.Between(0, LatestStart), () => template.Launch(this, enemy, effect => effect.SetPercent(Divisor)));
        }

        return burning.Count == 0 ? 0 : LatestStart + template.TotalTime;
    }
}
