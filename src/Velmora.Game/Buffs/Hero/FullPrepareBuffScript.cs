namespace Velmora.Game;

/// <summary>Shield Wall: raises the armor's maximum by its tag, and fills it. The armor outlasts the buff.</summary>
public sealed class FullPrepareBuffScript() : BuffBase(BuffType.Buff, Art.Icon("defensive-wall", Palette.Defense))
{
    private const float RefillTime = 0.5f;

    public override bool AddSame(BuffBase same) => KeepLonger(same);

    public override string PlayerDesc() => Text(BuffText.FullPrepareBuffDesc);

    protected override void PlayerBegin()
    {
        Hero.ShieldMax += Tag;
        if (Hero.CurrentShield < Hero.ShieldMax)
        {
            Hero.AddCombatShield(Hero.ShieldMax - Hero.CurrentShield, new AnimationConfig { AnimationTime = RefillTime });
        }
    }

    protected override void PlayerOver() => Hero.ShieldMax -= Tag;
}
