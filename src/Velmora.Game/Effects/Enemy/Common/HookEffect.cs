namespace Velmora.Game;

/// <summary>A hook on a chain that bites into the target, dodged or not, and then hauls one end to the other.</summary>
public abstract class HookEffect : BaseEffect
{
    private const float FadeTime = 0.1f;

    protected HookEffect()
    {
        WoundEffectPrefab = Template.Of<HitWhite4Manager>();
        Chain = Add(new HookChain());
    }

    protected HookChain Chain { get; }

    /// <summary>The rune that trades places with whoever is hauled.</summary>
    protected BaseBlock? replaceBlock { get; private set; }

    /// <summary>Names that rune. The attacker has locked it and whoever is hauled; the haul frees both.</summary>
    public void SetNewPos(BaseBlock? block) => replaceBlock = block;

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Pull());

    protected override void Place()
    {
        StandOn(Origin);
        Chain.Holder = Origin;
    }

    protected abstract Routine Haul();

    private Routine Pull()
    {
        PlaySound(Sfx.Chain);
        Chain.Hook.MoveTo(Target.Position, PrepareTime);
        yield return Wait.For(PrepareTime);

        RunWound();
        PlaySound(Sfx.HitHeavy);
        yield return Wait.For(EffectTime);

        yield return Wait.For(Haul());
        FadeTo(0, FadeTime);
    }
}
