namespace Velmora.Game;

/// <summary>Names a trait in an enemy's buff list. It does nothing: the trait itself is the enemy's own rule.</summary>
public abstract class MarkerBuff(Picture picture, BuffText text) : BuffBase(BuffType.Nature, picture)
{
    public override string EnemyDesc() => Text(text, Tag);
}
