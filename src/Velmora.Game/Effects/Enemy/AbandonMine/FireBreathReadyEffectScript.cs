/*
 * Run starts WindUp, which picks and locks a perch rune, shows the warning and gathers fire for
 * PrepareTime, then swaps the dragon with that rune during EffectTime. With no rune to be found,
 * the dragon draws breath but stays put.
 */
namespace Velmora.Game;

/// <summary>The fire dragon draws breath, and withdraws to the edge of the board that is farthest from the hero.</summary>
public sealed class FireBreathReadyEffectScript : BaseEffect
{
    private const float WarningY = -7.9f;
    private const float WarningFade = 0.5f;

    private readonly Particles intake;

    public FireBreathReadyEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (1.5f, 0.5f, 0.15f);
        intake = Add(new Particles(
            Streams.Gather(Palette.Fire, 3) with { Rate = 80, Size = (0.7f, 1.3f) },
            Streams.Gather(Palette.Fire, 1.8f) with { Picture = Motes.Dot }));
    }

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(WindUp());

    protected override void Place() => Position = Origin.Position;

    private Routine WindUp()
    {
        // With 7 rows, a target in rows 0 to 2 sends the dragon to row 6, and one in rows 3 to 6
        // sends it to row 0.
        var farRow = Target.BattlePosY < Global.BattleYNum / 2 ? Global.BattleYNum - 1 : 0;
        // Any rune will do when the far row has none, so the perch is not certain to be on an
        // edge.
        var perch = BlockHelper.GetNatureOnYLine(Blocks, farRow) ?? BlockHelper.GetRandomNature(Blocks);
        // Claimed before the long wait, and released only when the rune has grown back in its new
        // cell.
        perch?.LockFrom = Origin.BlockKey;
        intake.Play();
        AudioHelper.PlayLoop(Audio, Sfx.ChargeLoop, 1, 0.2f);
        Warn();
        yield return Wait.For(PrepareTime);

        intake.Stop();
        AudioHelper.Stop(Audio, 1);
        if (perch is null)
        {
            yield break;
        }

        // The rune takes the dragon's cell once it has shrunk away, and the dragon takes the rune's on arriving.
        var (dragonCell, perchCell, perchScale) = (Origin.BattlePos, perch.BattlePos, perch.Scale);
        // The jump to the dragon's cell happens at scale 0, halfway through the move, so it is not
        // seen.
        perch.ScaleTo(0, EffectTime / 2).OnDone(() => (perch.BattlePos, perch.LocalPosition) = (dragonCell, BaseBlock.PlaceOfCell(dragonCell)));
        perch.ScaleTo(perchScale, EffectTime / 2).Delay(EffectTime / 2).OnDone(() => perch.LockFrom = "");
        Origin.MoveLocalTo(BaseBlock.PlaceOfCell(perchCell), EffectTime).Ease(Ease.OutCubic);
        yield return Wait.For(EffectTime);
        // The dragon's board cell changes only after its glide ends; until then its logic position
        // is the old one.
        Origin.BattlePos = perchCell;
    }

    private void Warn()
    {
        var warning = Battle_Manager.UICanvas.Add(Ui.Card(1110, 92, Palette.EnemyTile, Palette.Fire));
        warning.Add(Ui.Title(Local.GetEnemyText(EnemyText.FireBreathWarning), 46, 1000, Palette.GoldText));
        (warning.Position, warning.Opacity, warning.Layer) = (new Vector2(0, WarningY), 0, Engine.Layer.OverHud);
        warning.FadeTo(1, WarningFade);
        warning.FadeTo(0, WarningFade).Delay(PrepareTime);
        // The banner belongs to the canvas, not to this effect, so it needs its own removal. It
        // has faded out at 2 seconds and goes at 3.5.
        warning.Destroy(PrepareTime + 2);
    }
}
