/*
 * Grants steam at every activation, then checks whether this rune completes a run of RunLength. If
 * it does and the bullet can be loaded, the rune's picture flies to the power counter and the turn
 * waits for it.
 */
namespace Velmora.Game;

/// <summary>Ruthless Shield: a little steam, and an Expanding Bullet at the end of a run of armor runes.</summary>
public sealed class CruelShieldManager()
    : DefenseBaseBlock("3-7", BlockQuality.Normal, Art.Glyph("skull-shield", Palette.Defense).Badged("bullets", Palette.Gold))
{
    private const float DropDelay = 0.1f;
    private const float DropTime = 0.25f;
    private const float FadeTime = 0.3f;
    private const float LoadTime = 0.5f;

    private int Charge => ByLevel(1, 2);

    private int RunLength => ByLevel(7, 6);

    public override string GetName() => Text(HunterBlockText.D_CruelShield);

    public override string GetDesc() => Text(HunterBlockText.D_CruelShieldDesc, Charge, RunLength);

    public override int GetBasicDescValue() => 1;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        GainSteam(Charge);
        HasAdd = CompletesRun(RunLength);
        var bullet = new DumBullet();
        // The order matters: a run that is too short skips LoadBullet altogether. A bullet that is
        // not accepted ends here too, with no flight and no wait.
        if (!HasAdd || !LoadBullet(bullet))
        {
            return 0;
        }

        var pistol = CounterPosition(uiCanvas, "power");
        FlyingToken.Send(bullet.ShowSprite, [Position, Position, pistol, pistol], DropTime, DropDelay);
        // The fade ends at 0.1 + 0.3 = 0.4 seconds, inside the 0.5 that LoadTime makes the turn
        // wait.
        ShowObject.FadeTo(0, FadeTime).Delay(DropDelay);
        PlaySound(Sfx.Reload);
        return LoadTime;
    }
}
