using Velmora.Game;
using static Velmora.Game.BattleManager;

namespace Velmora.Tools;

/// <summary>A battle at the player's first turn, with ways to arrange its board and to play it through the pointer.</summary>
public sealed class BattleSession : IDisposable
{
    /// <param name="session">Null makes a plain one.</param>
    public BattleSession(Session? session = null, BattleSetup? setup = null)
    {
        setup ??= new BattleSetup();
        Session = session ?? new Session();
        var game = Session.Game;
        game.PlayerInfo = UserData.SetNewPlayer(game.UserInfo, setup.Class);
        (Hero.Stage, Hero.CurrentGameLevel) = (setup.Stage ?? StageText.CurseCave, setup.GameLevel);
        if (setup.Stage is null)
        {
            var areas = setup.Areas ?? [new CommonRandomAreaManager { FinishNum = int.MaxValue }];
            game.Stages = [new StageStorage { StageName = Hero.Stage, Level = 1, Areas = areas }];
        }

        setup.Prepare?.Invoke(Hero);
        Load();
    }

    public BattleSession(BattleSetup setup)
        : this(null, setup)
    {
    }

    public Session Session { get; }

    public BattleManager Battle => Scene.Find<BattleManager>() ?? throw new InvalidOperationException("The battle is over.");

    public PlayerInfoModel Hero => Session.Game.PlayerInfo;

    public PlayerBaseBlock Player => Battle.Player;

    public List<EnemyBaseBlock> Enemies => [.. Battle.Blocks.OfType<EnemyBaseBlock>()];

    public BaseBlock At(int x, int y) =>
        Battle.Blocks.SingleOrDefault(block => block.BattlePosX == x && block.BattlePosY == y)
        ?? throw new InvalidOperationException($"The cell ({x}, {y}) is empty.");

    /// <summary>Replaces the block on a cell with a new one of that kind: a rune, an enemy or an event.</summary>
    public T Place<T>(int x, int y, int upgrade = 0) where T : BaseBlock, new() => Place(Template.Of<T>(), x, y, upgrade);

    public T Place<T>(T template, int x, int y, int upgrade = 0) where T : BaseBlock
    {
        var old = At(x, y);
        if (old == Player)
        {
            throw new InvalidOperationException($"The hero stands on ({x}, {y}).");
        }

        Battle.Blocks.Remove(old);
        old.Destroy();
        var cell = new Vector2(x, y);
        return (T)(template is EnemyBaseBlock enemy ? Battle.SetSingleEnemy(enemy, cell) : Battle.SetSingleBlock(template, cell, upgrade));
    }

    /// <summary>Replaces every rune on the board with one of that kind.</summary>
    public void Fill<T>() where T : BaseBlock, new() =>
        Battle.Blocks.FindAll(BlockHelper.IsNature).ForEach(block => Place<T>(block.BattlePosX, block.BattlePosY));

    /// <summary>Swaps the hero, who starts on (0, 0), with the block on a cell.</summary>
    public void MoveHero(int x, int y)
    {
        var other = At(x, y);
        Player.SwitchBattlePos(other);
        (Player.LocalPosition, other.LocalPosition) = (other.LocalPosition, Player.LocalPosition);
    }

    /// <summary>Presses on the hero and moves onto each cell in turn, without letting go.</summary>
    public void Draw(params (int X, int Y)[] cells)
    {
        LetBlocksAppear();
        var input = Session.Runtime.Input;
        input.Press(Player.Position);
        Session.Step();
        foreach (var (x, y) in cells)
        {
            input.Move(At(x, y).Position);
            Session.Step();
        }
    }

    public void Release()
    {
        Session.Runtime.Input.Release(Touch.Current.Position);
        Session.RunUntil(() => Session.Runtime.Input.IsIdle);
    }

    /// <summary>Draws a link from the hero through the cells and lets go. The walk, or the event, has then just begun.</summary>
    /// <exception cref="InvalidOperationException">The board did not take exactly that link.</exception>
    public void Link(params (int X, int Y)[] cells)
    {
        Draw(cells);
        var linked = Battle.CurrentLinked.Skip(1).Select(block => (block.BattlePosX, block.BattlePosY)).ToList();
        if (!Battle.IsLinking || !linked.SequenceEqual(cells))
        {
            throw new InvalidOperationException($"Drew {string.Join(' ', cells)}, but linked {string.Join(' ', linked)}.");
        }

        Release();
    }

    /// <summary>Puts a block of that kind to the right of the hero and links it, which opens an event's dialog.</summary>
    public void WalkOnto<T>() where T : BaseBlock, new()
    {
        var cell = (X: Player.BattlePosX + 1, Y: Player.BattlePosY);
        Place<T>(cell.X, cell.Y);
        Link(cell);
    }

    /// <summary>Runs until the hero has walked the link, before any enemy acts.</summary>
    public void FinishWalk() => Session.RunUntil(() => Battle.CurrentStep != Step.LinkActive);

    /// <summary>Runs until the player may link again or the battle is decided, taking the first perk of any level-up.</summary>
    public void FinishTurn() => Session.RunUntil(() =>
    {
        if (Scene.Find<PerkButton>() is { } perk && Session.Runtime.Input.IsIdle && Session.IsReachable(perk))
        {
            Session.Runtime.Input.Click(Session.PlaceOf(perk));
        }

        return Battle.CurrentStep is Step.PlayerLink or Step.Result;
    });

    /// <summary>Links the cells and plays the turn to its end.</summary>
    public void Play(params (int X, int Y)[] cells)
    {
        Link(cells);
        FinishTurn();
    }

    /// <summary>Lets whole turns go by in which the hero stays put and links nothing.</summary>
    public void PassTurns(int count = 1)
    {
        for (var turn = 0; turn < count && Battle.CurrentStep == Step.PlayerLink; turn++)
        {
            Battle.NextStep();
            FinishTurn();
        }
    }

    /// <summary>Goes on from the save files, as a new launch would.</summary>
    public void Continue()
    {
        Session.Game.PlayerInfo = UserData.LoadPlayer() ?? throw new InvalidOperationException("No run was saved.");
        Load();
    }

    public void Dispose() => Session.Dispose();

    private void Load()
    {
        Session.Game.SetGameSpeed();
        Scene.Load(SceneHelper.SCENE_BattleScene);
        Session.Step();
        Session.RunUntil(() => Battle.CurrentStep == Step.PlayerLink, limit: 30);
    }

    /// <summary>A block that is still growing into its cell cannot be hit everywhere yet.</summary>
    private void LetBlocksAppear() => Session.Run(0.6f);
}
