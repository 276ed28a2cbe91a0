namespace Velmora.Game;

/// <summary>A short message that floats over everything and removes itself.</summary>
public sealed class TooltipManager : Canvas
{
    private const float FadeTime = 0.3f;
    private const float TextWidth = 860;
    private const float NoticeTime = 3;
    private const float MiddleY = 200;

    private readonly Image border;
    private readonly Label content;

    public TooltipManager()
        : base(Engine.Layer.Overlay)
    {
        Opacity = 0;
        border = Add(new Image(null, 0, 0), 0, MiddleY);
        content = border.Add(Ui.Body("", 42, TextWidth));
    }

    public enum MessageType
    {
        Info,
        Error,
    }

    public string Message => content.Text;

    /// <summary>What the text lies on: an error on a plate of its own, for its pale text to read at once.</summary>
    public Ramp Plate { get; private set; } = Palette.Panel;

    public Color TextColor => content.Color;

    public static void Show(string message, MessageType messageType) =>
        Scene.Add(new TooltipManager()).Init(message, messageType, 1);

    /// <summary>A message about the game itself: it stays through a change of scene, and is not shown twice at once.</summary>
    public static void ShowNotice(string message)
    {
        if (!Scene.FindAll<TooltipManager>().Any(tip => tip.Message == message && tip.Exists()))
        {
            Scene.Add(new TooltipManager { SurvivesSceneChange = true }).Init(message, MessageType.Error, NoticeTime);
        }
    }

    public void Init(string message, MessageType messageType, float stayTime)
    {
        var isError = messageType == MessageType.Error;
        (content.Text, content.Color, Plate) = isError ? (message, Palette.ErrorText, Palette.ErrorPlate) : (message, Palette.Text, Palette.Panel);
        border.Picture = Art.Panel(Plate, isError ? Palette.Blood : Palette.Gold, corner: 32, rimWidth: 4);
        border.Size = new Vector2(content.PreferredWidth + 110, content.PreferredHeight + 64);
        border.LocalY = Scene.FindAll<ITipPlace>().Find(place => (place as Node).Exists())?.TipY ?? MiddleY;
        FadeTo(1, FadeTime);
        FadeTo(0, FadeTime).Delay(FadeTime + stayTime);
        Destroy(2 * FadeTime + stayTime + 0.1f);
    }
}
