namespace Velmora.Game;

/// <summary>One level of a building: what it gives, and its price until it is bought.</summary>
public sealed class BuildingLevelRow : Widget
{
    private const float ActionX = 368;

    /// <summary>A price that the player cannot pay yet.</summary>
    public static readonly Color TooDear = Color.Bytes(255, 0, 0);

    private readonly Image border;
    private readonly Image check;

    public BuildingLevelRow(BuildingLevel level)
        : base(1020, 214)
    {
        var canPay = GameManager.Instance.UserInfo.Coin >= level.Coin;
        border = Add(Ui.Card(Width, Height, Palette.Panel, Palette.Violet));
        Medal = Add(new Image(Art.Disc(Palette.EventTile, Palette.Gold), 124), -424, 0);
        Medal.Add(Ui.Title($"{level.Level}", 64));
        Add(Ui.Body(Local.GetBuildingText(level.Content), 32, 570, 180).FlushLeft(), -340, 0);
        check = Add(new Image(Icons.Check, 100) { IsActive = false }, ActionX, 0);
        BtnBuild = Add(new TextButton($"{level.Coin}", 244, icon: Icons.Coins) { Name = "Build", Interactable = canPay }, ActionX, 0);
        BtnBuild.Label.Color = canPay ? Color.White : TooDear;
    }

    public Image Medal { get; }

    public TextButton BtnBuild { get; }

    public void ShowUpgrading()
    {
        BtnBuild.IsActive = false;
        // Where the key stood, but kept off the rim as the key's caption is: a long word shrinks rather than touch it.
        Add(Ui.Title(Local.GetCommonText(CommonText.UpgradingBuilding), 34, 224, Palette.GoldText), ActionX - 14, 0)
            .Destroy(BuildingSetSceneManager.BuildTime);
    }

    public void ShowBuilt()
    {
        border.Picture = Art.Panel(Palette.Panel, Palette.Gold, corner: 28, rimWidth: 5);
        (BtnBuild.IsActive, check.IsActive) = (false, true);
    }
}
