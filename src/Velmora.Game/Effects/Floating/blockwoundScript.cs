namespace Velmora.Game;

/// <summary>The mark of a hit that was blocked or parried, with the damage that got through.</summary>
public sealed class blockwoundScript : Node
{
    /// <summary>How far the mark stands toward the attacker, on each axis.</summary>
    private const float Lean = 0.5f;

    private readonly Label shownum;
    private readonly AudioSource audio;
    private readonly SoundClip blockClip;

    /// <summary><paramref name="resultType"/> is <c>Block</c> or <c>Obstruct</c>.</summary>
    public blockwoundScript(WoundResultType resultType)
    {
        var (glyph, ramp, word) = resultType == WoundResultType.Obstruct
            ? ("shield-reflect", Palette.Gold, CommonText.ObstructWound)
            : ("shield", Palette.Defense, CommonText.BlockWound);
        blockClip = resultType == WoundResultType.Obstruct ? Sfx.Block.Pitched(1.25f) : Sfx.Block;
        Layer = Engine.Layer.OverHud;
        Opacity = 0;
        Add(new Image(Art.Glyph(glyph, ramp), 170));
        Add(Ui.Title(Local.GetCommonText(word), 44, color: ramp.Light), 0, 92);
        shownum = Add(Ui.Title("", 68));
        audio = Add(new AudioSource());
    }

    public void Init(BaseBlock? origin, BaseBlock target, int damage)
    {
        var way = (origin ?? target).BattlePos - target.BattlePos;
        Position = target.Position + BlockHelper.StepAlong(way) * Lean;
        shownum.Text = $"{damage}";
        SetScale(1);
        FadeTo(1, 0.02f).OnDone(() =>
        {
            AudioHelper.PlayOneShot(audio, blockClip, 1);
            FadeTo(0, 0.5f).Delay(0.5f).OnDone(() => Destroy());
        });
    }
}
