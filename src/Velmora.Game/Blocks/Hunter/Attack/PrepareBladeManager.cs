/*
 * Attacks for 1 or 2, and adds 2 or 4 while the loaded bullets make up at least half of the
 * maximum.
 */
namespace Velmora.Game;

/// <summary>Preparation: hits harder while the pistol is at least half full.</summary>
public sealed class PrepareBladeManager()
    : AttackBaseBlock("2-12", BlockQuality.Normal, Art.Glyph("saber-and-pistol", Palette.Attack))
{
    private int Bonus => ByLevel(2, 4);

    /// <summary>
    /// Doubling the count avoids a rounded half: of 5 bullets, 2 give 4 and fail, while 3 give 6
    /// and pass.
    /// </summary>
    private bool IsPrepared => 2 * Battle_Manager.GetPower(PowerType.Bullet) >= Battle_Manager.GetPowerMax(PowerType.Bullet);

    public override string GetName() => Text(HunterBlockText.W_PrepareBlade);

    public override string GetDesc() => Text(HunterBlockText.W_PrepareBladeDesc, Bonus);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override BlockActiveModel ActiveBlock() => new()
    {
        Damage = GetBasicDescValue() + (IsPrepared ? Bonus : 0),
        Effect = Template.Of<BlueBladeEffectScript>(),
        EffectQuality = Quality,
    };
}
