namespace Velmora.Game;

/// <summary>A screen of steam goes up around the hero. It takes no time, so that it spoils the very hit that set it off.</summary>
public sealed class SmokeBoomEffectScript : BaseEffect
{
    private int dodgeRate;

    public void SetDodgeRate(int percent) => dodgeRate = percent;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Target.Position, Bursts.Cloud(Palette.Steam, 20) with { Speed = (1, 6), Life = (0.8f, 1.3f), Gravity = default });
        PlaySound(Sfx.Fog);
        Template.Of<DodgeSmokeBuffScript>().GiveTo(Target, rounds: 1, dodgeRate);
    }
}
