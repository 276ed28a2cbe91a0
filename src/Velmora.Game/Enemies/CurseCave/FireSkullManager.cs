/*
 * Sets up a skull whose turn and single strike come unchanged from the base class; AddEye puts two
 * dots on ShowObject, mirrored about its middle, as part of the picture.
 */
namespace Velmora.Game;

/// <summary>A frail skull that spits fire from three cells away.</summary>
public sealed class FireSkullManager : EnemyBaseBlock
{
    public FireSkullManager()
        : base(EnemyText.E_FireSkull, Art.Glyph("burning-skull", Palette.Fire))
    {
        Stats = new(Damage: (3, 5), Hp: (5, 9), Shield: (0, 5), ActionPoint: 2, AttackRange: 3);
        AttackEffect = Template.Of<FireBallEffectScript>();
        DeadClip = Sfx.Bones;
        AddEye(-0.3f);
        AddEye(0.3f);
    }

    private void AddEye(float x) => ShowObject.Add(new Sprite(Motes.Dot, 0.5f) { Color = Palette.Fire.Light }, x, -0.3f);
}
