/*
 * Tells the tale as a timed routine over a single page image, whose picture is swapped while a
 * dark cover hides it. Tell shows the first page, turns to the others at a fixed pace and then
 * calls Leave, which the skip button calls too. Leave stops whatever is still running, darkens the
 * screen with the mask and only then invokes the callback given to the constructor.
 */
namespace Velmora.Game;

/// <summary>The five pages of the opening tale, which turn by themselves and can be skipped.</summary>
public sealed class OpeningStory : Widget
{
    private const float FirstPageTime = 3;
    private const float PageTime = 3.5f;
    private const float CoverTime = 0.1f;
    private const float CoveredTime = 0.3f;
    private const float LeaveTime = 0.5f;

    private readonly Action onOver;
    private readonly Image page;
    private readonly Image cover;
    private readonly TextButton skip;
    private readonly Image mask;

    /// <summary>The skip button speaks <paramref name="language"/>, as the notice under the logos did.</summary>
    public OpeningStory(Language language, Action onOver)
    {
        this.onOver = onOver;
        page = Add(new Image(StoryPages.All[0]) { Alpha = 0 });
        cover = Add(new Image(Picture.Blank, page.Width, page.Height) { Color = Palette.Ink, Scale = Vector2.UnitY });
        skip = Add(new TextButton(CommonTexts.Table.Get(CommonText.Skip, language), 220, 92, Palette.Violet) { Name = "Skip", Opacity = 0 }, 415, -915);
        skip.Clicked += Leave;
        mask = Add(new Image(Picture.Blank, page.Width, page.Height) { Color = Palette.Ink.WithAlpha(0) });
    }

    public Picture? Page => page.Picture;

    protected override void OnCreated() => Start(Tell());

    private Routine Tell()
    {
        skip.FadeTo(1, 0.2f);
        AnimationHelper.Show(page, 0.3f);
        yield return Wait.For(FirstPageTime);
        foreach (var next in StoryPages.All.Skip(1))
        {
            TurnTo(next);
            yield return Wait.For(PageTime);
        }

        Leave();
    }

    // The cover sweeps in from the right edge and out to the left.
    private void TurnTo(Picture next)
    {
        this.PlayClipOneShot(Sfx.Page);
        HingeCover(side: 1);
        // The picture changes only once the cover is at full width, so the swap is not seen. One
        // turn takes 0.1 + 0.3 + 0.1 = 0.5 s, which must stay below PageTime or the next turn
        // would start during this one.
        cover.ScaleXTo(1, CoverTime).OnDone(() =>
        {
            page.Picture = next;
            HingeCover(side: 0);
            cover.ScaleXTo(0, CoverTime).Delay(CoveredTime);
        });
    }

    /// <summary>
    /// Moves the pivot to one edge and shifts the cover to match, so that at full width it fills
    /// the same area for either side. With a width of 1000, side 1 gives LocalX 500 and side 0
    /// gives -500.
    /// </summary>
    private void HingeCover(float side) => (cover.Pivot, cover.LocalX) = (new Vector2(side, 0.5f), (side - 0.5f) * cover.Width);

    private void Leave()
    {
        // Stopping the routine and disabling the button keeps Leave from running a second time,
        // and with it onOver.
        StopSequences();
        cover.CancelTweens();
        skip.Interactable = false;
        skip.FadeTo(0, 0.2f);
        AnimationHelper.Show(mask, LeaveTime, onComplete: onOver);
    }
}
