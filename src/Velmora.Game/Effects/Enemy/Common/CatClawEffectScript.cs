namespace Velmora.Game;

/// <summary>A swipe of claws from any side, which draws blood when it lands.</summary>
public sealed class CatClawEffectScript : BaseEffect
{
    public CatClawEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.05f, 0.1f, 0.22f);
        WoundEffectPrefab = Template.Of<BloodExplosionScript>();
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => After(PrepareTime, () =>
    {
        meleeCast();
        EnemyFx.Claw(Target.Position, Dice.Looks.Between(0, 359), Palette.Bone);
        PlaySound(acceptEffect ? Sfx.Claw : Sfx.Swing);
        if (acceptEffect)
        {
            RunWound();
        }
    });
}
