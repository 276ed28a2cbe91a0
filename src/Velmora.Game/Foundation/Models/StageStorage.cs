namespace Velmora.Game;

/// <summary>A stage: its place in a run, its areas and the shape of its board.</summary>
public class StageStorage : Node
{
    public StageText StageName { get; set; }

    /// <summary>The stage's position in a run; it is followed by a stage of the next level.</summary>
    public int Level { get; set; }

    /// <summary>The lowest game level at which a run comes here.</summary>
    public int GameLevelMin { get; set; }

    public List<SingleAreaStorage> Areas { get; set; } = [];

    /// <summary>Columns of bricks at each side of the board.</summary>
    public int XCut { get; set; }

    /// <summary>Rows of bricks at the bottom and at the top.</summary>
    public int YCut { get; set; }

    public bool IsCut(int x, int y) => x < XCut || x >= Global.BattleXNum - XCut || y < YCut || y >= Global.BattleYNum - YCut;
}
