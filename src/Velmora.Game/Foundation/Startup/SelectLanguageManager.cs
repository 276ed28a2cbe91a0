namespace Velmora.Game;

/// <summary>Asks once for the language, before the main menu. Each is named in its own words.</summary>
public sealed class SelectLanguageManager : Node
{
    private const float MotionTime = 0.3f;

    // The heading hangs under the logo and the buttons stand on the stairs, so that the whole gate stays in sight.
    private const float HeadingY = 300;
    private const float FirstButtonY = -545;
    private const float ButtonPitch = 150;

    private readonly Widget heading;
    private readonly List<TextButton> buttons = [];
    private bool hasChosen;

    public SelectLanguageManager()
    {
        Add(new Scenery(Backdrop.Menu));
        var canvas = Add(new Canvas(Engine.Layer.Hud));
        heading = canvas.Add(new Widget { Opacity = 0 });
        heading.Add(new Image(Drawings.Logo, 900), 0, 560);
        heading.Add(Ui.Title(LanguageNames.Heading, 60, color: Palette.GoldText), 0, HeadingY);
        foreach (var (index, (language, caption)) in LanguageNames.Choices.Index())
        {
            var button = new TextButton(caption, 620, 130, Palette.Violet) { Name = language.ToString(), Scale = Vector2.UnitX };
            buttons.Add(canvas.Add(button.OnClick(() => SetLanguage(language)), 0, FirstButtonY - index * ButtonPitch));
        }
    }

    protected override void OnCreated() => Unfold(1);

    private void SetLanguage(Language language)
    {
        if (hasChosen)
        {
            return;
        }

        hasChosen = true;
        var config = GameManager.Instance.Config;
        (config.CurrentLanguage, config.SelectedLanguage) = (language, true);
        UserData.SaveConfig(config);
        Unfold(0);
        After(MotionTime, () => SceneHelper.SceneLoadAsync(SceneHelper.SCENE_MainMenu));
    }

    private void Unfold(float extent)
    {
        heading.FadeTo(extent, MotionTime);
        buttons.ForEach(button => button.ScaleYTo(extent, MotionTime).Ease(Ease.OutQuad));
    }
}
