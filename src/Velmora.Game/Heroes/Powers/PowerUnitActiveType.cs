namespace Velmora.Game;

/// <summary>The moments at which a held power unit may act.</summary>
public enum PowerUnitActiveType
{
    /// <summary>The first unit is used up, whatever it answers to.</summary>
    Any,
    BeforeMeleeAttack,
    BeforeRangeAttack,
    BeforeGetWoundStatus,
    AfterDirectWound,
    AfterIndirectWound,
    OnPlayerReady,
    AfterAttack,
}
