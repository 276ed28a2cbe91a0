namespace Velmora.Game;

/// <summary>Fiery Breath: a cone of fire through a neighbour, which sets off every burn in it.</summary>
public sealed class DragonBreath() : AttackBaseBlock("2-7", BlockQuality.Epic, Art.Glyph("dragon-breath", Palette.Attack))
{
    public override void OnInit()
    {
        base.OnInit();
        EndLinkAtEnemy();
    }

    public override string GetName() => Text(BlockText.W_DragonBreath);

    public override string GetDesc() => Text(ByLevel(BlockText.W_DragonBreathDesc, BlockText.W_DragonBreathDesc1));

    public override int GetBasicDescValue() => 10;

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue(),
        Effect = Template.Of<FlameEffectScript>(),
        EffectParam = ByLevel(22812, 33813),
        EffectQuality = Quality,
    };
}
