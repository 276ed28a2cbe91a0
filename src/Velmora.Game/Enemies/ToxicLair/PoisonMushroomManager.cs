namespace Velmora.Game;

/// <summary>Deals no damage, but every turn poisons all that stands near it.</summary>
public sealed class PoisonMushroomManager : RootedPlant
{
    public PoisonMushroomManager()
        : base(EnemyText.E_PoisonMushroom, LairArt.Mushroom)
    {
        Stats = new(Damage: 0, Hp: (50, 74), Shield: 0, ActionPoint: 1, AttackRange: 3);
        FuryRound = 0;
        AttackEffect = Template.Of<PoisonFogEffectManager>();
        ShowClip = Sfx.Slime;
    }
}
