namespace Velmora.Game;

/// <summary>A sub-effect that acts only beside an attack, and does nothing as its rune is walked over.</summary>
public abstract class CombatSubEffect : BaseSubEffect
{
    public sealed override void Run(RunMode runMode)
    {
        if (runMode == RunMode.InCombat)
        {
            RunInCombat();
        }
    }

    protected abstract void RunInCombat();
}
