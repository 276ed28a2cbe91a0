/*
 * Offers two large doors, one to the collection and one to the bestiary. The constructor has Door
 * draw each of them, then gives it its click and, if something new was discovered, a hint point. A
 * click goes through LeaveFor, which fades the screen out before the next scene loads.
 */
namespace Velmora.Game;

/// <summary>The library's hall, with a door to the runes and one to the monsters.</summary>
public sealed class LibraryManager : MenuScreen
{
    private const float DoorWidth = 940;
    private const float DoorHeight = 680;

    public LibraryManager()
    {
        var page = AddPage(Local.GetMenuText(MenuText.Library), SceneHelper.SCENE_MainMenu);

        Picture[] runes =
            [Art.Glyph("shield", Palette.Defense), Art.Glyph("battle-axe", Palette.Attack), Art.Glyph("round-potion", Palette.Potion)];
        var collection = page.Add(Door("Collection", MenuText.Collection, Palette.RareTile, Palette.RareRim, runes), 0, 350);
        HintPoint.Mark(collection.OnClick(() => LeaveFor(SceneHelper.SCENE_Collection)), Game.Collection.NewBlockDiscovered);

        Picture[] monsters = [Drawings.Wolf, Drawings.SkullPrince, Drawings.FrostDragon];
        var bestiary = page.Add(Door("Bestiary", MenuText.EnemyList, Palette.EnemyTile, Palette.Blood, monsters), 0, -430);
        // The flag is read only while the screen is built. EnemyListManager clears it on opening,
        // so the point is gone when the hall is built again.
        HintPoint.Mark(bestiary.OnClick(() => LeaveFor(SceneHelper.SCENE_Enemy)), Game.Collection.NewEnemyDiscovered);
    }

    protected override float LeaveTime => 0.3f;

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Library);
    }

    /// <summary>
    /// Needs at least three exhibits: the first stands on the left, the third on the right, and the
    /// second, larger, in the middle.
    /// </summary>
    private static PressButton Door(string name, MenuText caption, Ramp fill, Ramp rim, Picture[] exhibits)
    {
        var door = new PressButton(DoorWidth, DoorHeight) { Name = name };
        door.Face.Add(new Image(Art.Panel(fill, rim), DoorWidth, DoorHeight));
        door.Face.Add(Ui.Glow(rim.Mid.WithAlpha(0.5f), 620), 0, 60);
        door.Face.Add(new Image(exhibits[0], 270), -290, 40);
        door.Face.Add(new Image(exhibits[2], 270), 290, 40);
        // Added last so that it lies over its neighbours: it spans -200 to 200, while they reach
        // in to -155 and 155.
        door.Face.Add(new Image(exhibits[1], 400), 0, 80);
        door.Face.Add(Ui.Well(DoorWidth - 80, 140), 0, -230);
        door.Face.Add(Ui.Title(Local.GetMenuText(caption).ToUpperInvariant(), 76, DoorWidth - 140, Palette.GoldText), 0, -230);
        return door;
    }
}
