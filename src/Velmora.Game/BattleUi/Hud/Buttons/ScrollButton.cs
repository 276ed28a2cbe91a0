namespace Velmora.Game;

/// <summary>Opens and closes the bar of carried scrolls. One scroll may be cast in a turn.</summary>
public sealed class ScrollButton : IconButton
{
    private const float MaskAlpha = 0.5f;
    private const float RestingOpacity = 0.6f;

    private BattleManager? battle;
    private Sprite? mask;
    private bool isListOpen;

    public ScrollButton()
        : base(Icons.Scroll, color: Palette.HeroTile) => Name = "Scrolls";

    public void Init(BattleManager battleManager)
    {
        battle = battleManager;
        IsActive = GameManager.Instance.DevelopVersion >= FeatureLevel.Scrolls;
        Interactable = GameManager.Instance.PlayerInfo.ScrollList.Count > 0;
        Clicked += () => Toggle(battleManager);
    }

    public void Allow(bool allow) => (Enabled, Opacity) = (allow, allow ? 1 : RestingOpacity);

    public void StartRun()
    {
        // A scroll may be cast while the bar is still opening.
        StopSequences();
        Allow(false);
        RemoveMask(0.2f);
    }

    public void EndRun(bool mayOpenAgain)
    {
        isListOpen = false;
        battle?.SetPause(false);
        Allow(mayOpenAgain);
    }

    private void Toggle(BattleManager battleManager)
    {
        if (isListOpen)
        {
            var time = battleManager.CloseScrollList();
            Allow(false);
            RemoveMask(time);
            After(time, () => EndRun(mayOpenAgain: true));
        }
        else if (battleManager.CanPause() && battleManager.OpenScrollList() is > 0 and var time)
        {
            isListOpen = true;
            mask = Scene.Add(new Sprite(Picture.Blank) { Size = View.Bounds.Size * 1.1f, Color = Color.Black.WithAlpha(0) });
            mask.Layer = Engine.Layer.Effects;
            mask.AlphaTo(MaskAlpha, time / 2);
            battleManager.SetPause(true);
            Allow(false);
            After(time, () => Allow(true));
        }
    }

    private void RemoveMask(float time)
    {
        mask?.AlphaTo(0, time / 2);
        mask?.Destroy(time);
        mask = null;
    }
}
