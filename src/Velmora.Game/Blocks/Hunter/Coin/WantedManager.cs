/*
 * Links to one enemy within 4 cells and stamps a debuff of 10 rounds on it. CheckActiveResult ends
 * the move in any case, and ActivedAnimation starts the Post routine, which gives the debuff. With
 * no enemy after the rune, the inherited animation plays and there is no wait.
 */
namespace Velmora.Game;

/// <summary>Wanted Order: ends the walk, and puts a price on the head of the enemy linked after it.</summary>
public sealed class WantedManager() : CoinBaseBlock("5-6", BlockQuality.Epic, Art.Glyph("target-poster", Palette.Gold))
{
    private const int Reach = 4;
    private const int Rounds = 10;
    private const float StampTime = 0.25f;
    private const float HangTime = 0.75f;
    /// <summary>
    /// Keep this in step with Post, which takes two FlightTimes and one HangTime until its fade is
    /// over.
    /// </summary>
    private const float PostingTime = 2;

    private int ExtraDamagePercent => ByLevel(10, 20);

    public override string GetName() => Text(HunterBlockText.C_Wanted);

    public override string GetDesc() => Text(HunterBlockText.C_WantedDesc, ExtraDamagePercent);

    public override int GetBasicDescValue() => 3;

    public override void OnInit()
    {
        base.OnInit();
        LinkRange = Reach;
        EndLinkAtEnemy();
        PreviewReach();
    }

    public override BlockActiveResultType CheckActiveResult() => BlockActiveResultType.FinishMove;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Victim is null ? 0 : PostingTime;

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        if (Victim is { } victim)
        {
            Start(Post(victim));
        }
        else
        {
            base.ActivedAnimation(uiCanvas, blockContainer);
        }
    }

    /// <summary>
    /// The victim is handed over once, so a link that changes during the waits does not alter who
    /// gets the debuff.
    /// </summary>
    private Routine Post(EnemyBaseBlock victim)
    {
        PlayActiveSound();
        BackComponent.Hide(TileFadeTime, 0);
        blockStatus.HideBuff();
        ShowObject.Layer = Engine.Layer.Lifted;
        ShowObject.ScaleTo(0.5f, StampTime);
        ShowObject.MoveTo(victim.Position, FlightTime);
        // The burst, sound and debuff must follow this wait, or they would come before the poster
        // arrives.
        yield return Wait.For(FlightTime);

        ShowObject.ScaleTo(1.2f, StampTime).Ease(Ease.OutBack);
        Fx.Burst(victim.Position, Bursts.Wave(Palette.Gold));
        PlaySound(Sfx.Stamp);
        Template.Of<WantedDebuffScript>().GiveTo(victim, Rounds, ExtraDamagePercent);
        yield return Wait.For(HangTime);

        ShowObject.MoveTo(ShowObject.Position + Vector2.UnitY, FlightTime);
        ShowObject.ScaleTo(1.5f, FlightTime).Ease(Ease.OutBack);
        ShowObject.FadeTo(0, FlightTime);
    }
}
