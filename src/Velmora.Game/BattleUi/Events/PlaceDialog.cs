/*
 * Lays out the shared frame and wires the video offer to its buttons. Subclasses switch the hidden
 * buttons on, directly or through Unfold, change the line with Say and FoldLine, and add their own
 * reward to Offer.Rewarded. The continue button ends the event through Over.
 */
namespace Velmora.Game;

/// <summary>An event that is a picture of the place, a line about what happens there, a way on and perhaps a video.</summary>
public abstract class PlaceDialog : EventDialog
{
    protected const float FoldTime = 0.25f;

    /// <summary>More than any maximum.</summary>
    protected const int FullAmount = 5000;

    protected PlaceDialog(string title, Picture picture, Ramp light, VideoOffer offer)
        : base(title, 940, 1060)
    {
        Body.Add(Ui.Glow(light.Mid.WithAlpha(0.55f), 720), 0, 200);
        Scenery = Body.Add(new Image(picture, 460), 0, 200);
        Content = Body.Add(Ui.Well(820, 230), 0, -190).Add(Ui.Body("", 42, 770, 210));
        Offer = Add(offer);
        var buttons = Body.Add(new Row(30), 0, -415);
        VideoButton = buttons.Add(offer.NewButton(440));
        ContinueButton = buttons.Add(new TextButton(Text(CommonText.Continue), 340) { Name = "Continue" }).OnClick(Over);
        VideoButton.IsActive = ContinueButton.IsActive = false;
        // Locks the way on while the offer is busy, so the event cannot be left by it in the
        // middle of a video.
        offer.BusyChanged += isBusy => ContinueButton.Interactable = !isBusy;
        // Subscribed before a subclass can add its handler, so the button is gone when the reward
        // is given.
        offer.Rewarded += () => VideoButton.IsActive = false;
    }

    protected Image Scenery { get; }
    protected Label Content { get; }
    protected VideoOffer Offer { get; }
    protected TextButton VideoButton { get; }
    protected TextButton ContinueButton { get; }

    protected static void Unfold(Node part)
    {
        (part.IsActive, part.Scale) = (true, new Vector2(1, 0));
        part.ScaleYTo(1, FoldTime);
    }

    protected void Say(string line, bool isGoodNews = false)
    {
        (Content.Text, Content.Color) = (line, isGoodNews ? Palette.GoodText : Palette.Text);
        Unfold(Content);
    }

    /// <summary>
    /// Waits as long as the folding takes, so that a following Say does not swap the text while it
    /// still shows.
    /// </summary>
    protected Routine FoldLine()
    {
        Content.ScaleYTo(0, FoldTime);
        yield return Wait.For(FoldTime);
    }

    /// <summary>Particles over the picture; their sizes are world units.</summary>
    protected Particles AddParticles(float y, float scale, params ParticleStyle[] styles) =>
        Body.Add(new Particles(styles) { Scale = new Vector2(scale) }, 0, y);
}
