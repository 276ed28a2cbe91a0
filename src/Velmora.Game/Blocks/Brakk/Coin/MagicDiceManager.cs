/*
 * Pays gold and lifts the hero's damage, maximum armor or maximum health, drawn at random. All of
 * it happens in ActiveWaitBeforeNextStep, which does the work and then returns the length of the
 * roll. The basic value is therefore 0.
 */
namespace Velmora.Game;

/// <summary>Magic Dice: pays gold, and raises one of the hero's three numbers for good.</summary>
public sealed class MagicDiceManager()
    : CoinBaseBlock("5-12", BlockQuality.Epic, Art.Glyph("perspective-dice-six-faces-random", Palette.Gold))
{
    private const float RollTime = 1;

    private int Gold => ByLevel(8, 12);

    public override string GetName() => Text(BlockText.C_MagicDice);

    public override string GetDesc() => Text(ByLevel(BlockText.C_MagicDiceDesc, BlockText.C_MagicDiceDesc1), Gold);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var face = Dice.Rules.Pick([BlockType.Attack, BlockType.Defense, BlockType.Potion]);
        // Damage grows by 1 or 2, the two maximums by 3 or 5.
        var gain = face == BlockType.Attack ? ByLevel(1, 2) : ByLevel(3, 5);
        Raise(face, gain);
        PlayerInfo.AddCombatCoin(Gold);

        // The sign keeps clear of the screen's edges.
        var sideways = BattlePosX <= 1 ? 1 : BattlePosX >= 4 ? -1.5f : 0;
        // Columns 0 and 1 push the sign right by 1, columns from 4 on push it left by 1.5, and 2
        // and 3 leave it centered.
        Scene.Add(new AddAttrEffectScript { LocalPosition = Position + new Vector2(sideways, 2) }).Init(face, gain);
        Fx.Burst(Position, Bursts.Magic(Palette.Gold));
        PlaySound(Sfx.Dice);
        return RollTime;
    }

    private static void Raise(BlockType face, int gain)
    {
        switch (face)
        {
            case BlockType.Attack:
                // Damage and DamageOrigin rise together, so the gap between them stays as it was.
                PlayerInfo.Damage += gain;
                PlayerInfo.DamageOrigin += gain;
                break;
            case BlockType.Defense:
                PlayerInfo.ShieldMax += gain;
                break;
            // Stands for Potion, the one other face that can be drawn.
            default:
                PlayerInfo.HpMax += gain;
                break;
        }
    }
}
