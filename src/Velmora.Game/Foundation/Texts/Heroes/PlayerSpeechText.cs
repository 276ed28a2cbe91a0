/*
 * Numbers the variants of each occasion from 1, with three for LittlePain, Pain, AlmostDead and
 * Kill but two for the rest.
 */
namespace Velmora.Game;

/// <summary>Brakk's speech bubbles, grouped by occasion.</summary>
public enum PlayerSpeechText
{
    LittlePain1,
    LittlePain2,
    LittlePain3,
    Pain1,
    Pain2,
    Pain3,
    AlmostDead1,
    AlmostDead2,
    AlmostDead3,
    FullHp1,
    FullHp2,
    Kill1,
    Kill2,
    Kill3,
    KillOnDanger1,
    KillOnDanger2,
    EliteShow1,
    EliteShow2,
    BossShow1,
    BossShow2,
}
