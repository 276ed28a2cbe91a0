/*
 * Shows the victory banner over a darkening backdrop and waits for its one button.
 * TowerSlotBase.ShowSlotSuccess adds it and does the saving itself, so this dialog only decides
 * where to go next. Leave plays the closing animation, then either hands a cleared stage to the
 * battle for its rewards or loads the map.
 */
namespace Velmora.Game;

/// <summary>The banner over a won slot. Its button leads back to the map, or to the rewards of a cleared stage.</summary>
public sealed class FinishSlotScript : Dialog
{
    private const float FadeTime = 0.3f;
    private const float DarkenTime = 0.5f;
    /// <summary>
    /// Longer than FadeTime, so the button and the body have finished closing before the screen
    /// changes.
    /// </summary>
    private const float LeaveTime = 0.4f;

    private readonly BattleManager battle;
    private readonly bool isStageFinished;
    private readonly Image lightShow;
    private readonly TextButton btn;

    public FinishSlotScript(BattleManager battle, bool isStageFinished)
    {
        (this.battle, this.isStageFinished) = (battle, isStageFinished);
        Body.Add(Ui.Glow(Palette.Gold.Deep, 1300), 0, 240);
        lightShow = Body.Add(new Image(Motes.Rays, 1150) { Color = Palette.Gold.Mid, Blend = Blend.Additive }, 0, 240);
        Body.Add(new Image(Art.Disc(Palette.EventTile, Palette.Gold), 440), 0, 240);
        Body.Add(new Image(isStageFinished ? Icons.Boss : Icons.Star, 280), 0, 244);
        Body.Add(new Ribbon(Local.GetTowerText(TowerText.Congratulations), 680), 0, -20);
        var caption = Local.GetTowerText(isStageFinished ? TowerText.FinishTowerStage : TowerText.FinishSlot);
        btn = Body.Add(new TextButton(caption, 500, 136) { Name = "Continue" }.OnClick(Leave), 0, -300);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Scrim.Picture, Scrim.Color) = (Backdrop.Tower.Whole, Palette.Stone.Mid.WithAlpha(0));
        // The scrim was just made fully transparent, so the backdrop darkens the battle gradually
        // instead of replacing it at once.
        Scrim.AlphaTo(1, DarkenTime);
        lightShow.RotateTo(90, 5).Loop();
        btn.Unfold(FadeTime, delay: FadeTime);
        this.PlayClipOneShot(isStageFinished ? Sfx.Achievement : Sfx.Success);
        After(FadeTime, () =>
        {
            var glitter = Bursts.Glitter(Palette.Gold, 40) with { Speed = (6, 16), Life = (0.8f, 1.5f) };
            Fx.Burst(lightShow.Position, glitter).Layer = Engine.Layer.Overlay;
        });
    }

    private void Leave()
    {
        // Disabled at once, so that a second press during the animation cannot leave twice.
        btn.Enabled = false;
        btn.ScaleYTo(0, FadeTime);
        Body.FadeTo(0, FadeTime);
        After(LeaveTime, () =>
        {
            if (isStageFinished)
            {
                // The rewards follow in this same scene, so the banner has to go first. The other
                // branch loads a new scene instead.
                Dismiss();
                battle.WinTowerStage();
            }
            else
            {
                SceneHelper.SceneLoad(SceneHelper.SCENE_TowerMap);
            }
        });
    }
}
