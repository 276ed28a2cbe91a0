namespace Velmora.Game;

/// <summary>What a power counts. The first two are the Hunter's, the others the Warlock's.</summary>
public enum PowerType
{
    Steam,
    Bullet,
    Fire,
    Ice,
    Wind,
    Cast,
}
