/*
 * Draws the short-lived feedback of a battle: link marks, damage numbers, flashing texts and
 * sprites that fly to the portrait. Most effects are created on demand and removed by a timed
 * Destroy or left to their own script, while the link marks, the preview and the combo text are
 * made once in the constructor and reused. Flash gives combo and error texts the same motion.
 * AddExp and ShowExtraCoin launch their sprites through AddFlyer, and the experience text appears
 * only when its star lands.
 */
namespace Velmora.Game;

// The link's marks and preview, and everything that floats over the board for a moment.
public sealed partial class BattleUIManager
{
    private const float Jitter = 0.5f;

    /// <summary>The height of one line of experience gained, in world units.</summary>
    private const float ExpLine = 0.5f;

    private static readonly Vector2 AboveBlock = new(0, 1.2f);
    private static readonly Vector2 ErrorPlace = new(0, -5);

    private readonly LinkMarks link;
    private readonly ActiveShowContainerScript preview;
    private readonly Label comboText;
    /// <summary>
    /// Labels of recent gains, oldest first. Destroyed ones stay in the list until the next gain
    /// clears them out.
    /// </summary>
    private readonly List<Label> expGains = [];

    public void LinkSet(BaseBlock block) => link.Extend(block.Position);

    public void LinkUnset(BaseBlock block) => link.Retract(block.Position);

    public void LinkOver() => link.Clear();

    public void LinkReset(BaseBlock player) => link.Reset(player.Position);

    public void ShowActiveResult(BlockActiveModel activeResult, Node tip) => preview.SetActive(activeResult, tip);

    public void HideActiveResult() => preview.HideActive();

    /// <summary>
    /// Only a blocked or obstructed hit uses the origin. A result that matches no case shows
    /// nothing.
    /// </summary>
    public void ShowDamage(BaseBlock? origin, BaseBlock target, WoundResultType resultType, int damage)
    {
        switch (resultType)
        {
            case WoundResultType.Normal:
                Hud.Add(new WoundNumScript()).Init(target, damage);
                break;
            case WoundResultType.Block or WoundResultType.Obstruct:
                Hud.Add(new blockwoundScript(resultType)).Init(origin, target, damage);
                break;
            case WoundResultType.Dodge:
                Hud.Add(new dodgewoundscript()).Init(target);
                break;
        }
    }

    public void ShowResist(BaseBlock block) => Hud.Add(new ResistWoundScript()).Init(block);

    public void ShowCombo(BaseBlock player)
    {
        comboText.Text = Local.GetBlockAttrText(BlockAttr.Combo);
        // The label is reused, so a fade still pending from the last combo would otherwise hide
        // the new one early.
        comboText.CancelTweens();
        Flash(comboText, player.Position + AboveBlock, inTime: 0.2f, stay: 0.7f, outTime: 0.5f);
    }

    public void ShowErrorText(BaseBlock? block, string message)
    {
        var text = Hud.Add(Ui.Title(message, 52, 900, Palette.BadText));
        // A block that is null or gone sends the text to a fixed place, without jitter.
        Flash(text, block.Exists() ? Jittered(block.Position + AboveBlock) : ErrorPlace, inTime: 0.1f, stay: 0.5f, outTime: 0.3f);
        text.Destroy(3);
    }

    public void ShowShockText(string text, ForceType forceType, float xpos) =>
        Hud.Add(new BigEffectTextScript()).Init(text, forceType, xpos);

    public void AddExp(int exp)
    {
        var ball = AddFlyer(new Sprite(Motes.Star, 0.8f) { Color = Palette.Magic.Light }, Battle.Player.Position);
        ball.Add(new Sprite(Motes.Glow, 1.4f) { Color = Palette.Magic.Mid, Blend = Blend.Additive });
        ball.Add(new Trail(Palette.Magic.Mid, 0.4f, picture: Motes.Band) { Blend = Blend.Additive });
        // The target is worked out once at launch. The gain is shown from the callback, so the
        // number appears where the star lands.
        ball.MoveTo(Jittered(Hud.Portrait.Position), 1).Ease(Ease.InCirc).OnDone(() =>
        {
            ball.Destroy(0.05f);
            ShowExpGain(exp, ball.Position);
        });
    }

    public void ShowExtraCoin(BaseBlock? coin)
    {
        if (!coin.Exists())
        {
            return;
        }

        var extra = AddFlyer(new Sprite(Icons.Coins, 1.2f) { Scale = Vector2.Zero }, coin.Position);
        extra.ScaleTo(1, 0.2f);
        // The coin grows for 0.2 seconds, then flies and shrinks for 0.8, which ends just as
        // Destroy removes it at 1.
        extra.MoveTo(Jittered(Hud.Portrait.Position), 0.8f).Delay(0.2f).Ease(Ease.InCirc);
        extra.ScaleTo(0.5f, 0.8f).Delay(0.2f);
        extra.Destroy(1);
    }

    public void ShowHealOnShield() => Fx.Burst(Battle.Player.Position, [Bursts.Wave(Palette.Defense), .. Bursts.Heal]);

    public void ShowCleansing() =>
        Fx.Burst(Battle.Player.Position, [.. Bursts.Magic(Palette.Ice), Bursts.Rising(Motes.Bubble, Palette.Ice)]);

    /// <summary>
    /// Shifts each axis by up to 0.5 either way, so that effects aimed at one place do not cover
    /// each other exactly. It draws from Dice.Looks, apart from the Dice.Rules that decide the
    /// events.
    /// </summary>
    private static Vector2 Jittered(Vector2 place) =>
        place + new Vector2(Dice.Looks.Between(-Jitter, Jitter), Dice.Looks.Between(-Jitter, Jitter));

    /// <summary>
    /// The text must be set beforehand, because its width is measured here. The stay counts from
    /// the start and not from the end of the fade-in: a combo is fully visible at 0.2, begins to
    /// fade at 0.7 and is gone at 1.2 seconds.
    /// </summary>
    private static void Flash(Label text, Vector2 place, float inTime, float stay, float outTime)
    {
        text.Position = place;
        // The room asked for is 1.2 times the width because the text starts at that scale.
        text.KeepInView(text.PreferredWidth * 1.2f);
        text.Opacity = 0;
        text.SetScale(1.2f);
        text.FadeTo(1, inTime);
        text.ScaleTo(1, inTime);
        text.FadeTo(0, outTime).Delay(stay);
        text.ScaleTo(1.5f, outTime).Delay(stay);
    }

    private Sprite AddFlyer(Sprite sprite, Vector2 place)
    {
        // The sprite becomes a child of this node and not of Hud, so the layer is what puts it
        // above the HUD.
        sprite.Layer = Engine.Layer.OverHud;
        return Add(sprite, place.X, place.Y);
    }

    private void ShowExpGain(int exp, Vector2 place)
    {
        // A gain that lands while an earlier one still shows reads on the line under it.
        expGains.RemoveAll(shown => !shown.Exists());
        var label = Hud.Add(Ui.Title($"+{exp} EXP", 36, color: Palette.Magic.Light));
        // Only the first label uses the landing place. With one at height 8 still showing, the
        // next goes to 7.5 and a third to 7.
        label.Position = expGains.Count == 0 ? place : expGains[^1].Position - new Vector2(0, ExpLine);
        label.KeepInView(label.PreferredWidth);
        expGains.Add(label);
        label.Scale = new Vector2(1, 0);
        label.ScaleYTo(1, 0.3f);
        label.ScaleYTo(0, 0.3f).Delay(0.8f);
        // The label has folded shut at 1.1 seconds, 0.8 + 0.3, so it is removed unseen.
        label.Destroy(1.2f);
    }
}
