/*
 * Draws the on or off state as a track whose colours change and a knob that stands at one of two
 * ends. The constructor sets both directly, and later state changes slide the knob.
 */
namespace Velmora.Game;

/// <summary>An on and off switch whose knob slides.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 38;

    private readonly Image track;
    private readonly Image knob;

    public Switch(bool isOn)
        : base(160, 84)
    {
        track = Add(new Image(null, Width, Height));
        knob = Add(new Image(Art.Disc(Palette.Lilac, Palette.Steel), 76), isOn ? Travel : -Travel, 0);
        IsOn = isOn;
        // Gives the track its first picture, which is null until here.
        OnStateChanged();
    }

    protected override void OnClick()
    {
        base.OnClick();
        this.PlayClipOneShot(AudioHelper.GetUIButtonPushClip());
    }

    protected override void OnStateChanged()
    {
        track.Picture = Art.Panel(IsOn ? Palette.HeroTile : Palette.NormalTile, IsOn ? Palette.Potion : Palette.NormalRim, 34, 4);
        // Before the switch is live no tween starts, as the constructor has already placed the
        // knob.
        if (IsLive)
        {
            knob.MoveLocalXTo(IsOn ? Travel : -Travel, 0.12f).Ease(Ease.OutQuad);
            knob.ScaleTo(IsHovered ? 1.08f : 1, 0.08f);
        }
    }
}
