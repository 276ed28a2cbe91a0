namespace Velmora.Game;

/// <summary>Stunned: an enemy loses its turns, and the hero the next link.</summary>
public sealed class StunBuffScript() : BuffBase(BuffType.Debuff, Art.Icon("star-swirl", Palette.Gold))
{
    public override string PlayerDesc() => Text(BuffText.StunBuffDesc);

    protected override bool CheckActive() => IsOnFighter;

    protected override void PlayerActive() => Hero.SetStun(true, Template.Of<StunShowScript>());

    protected override void EnemyActive(EnemyBaseBlock enemy)
    {
        Template.Of<StunShowScript>().ShowOn(null, enemy);
        enemy.Freeze(EnemyActionAuth.AllStop);
    }
}
