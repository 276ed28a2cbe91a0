namespace Velmora.Game;

/// <summary>Questions about the board, and templates by id. A "nature" block is a rune: attack, defense, potion or coin.</summary>
public static partial class BlockHelper
{
    /// <summary>The top right cell; the bottom left one is zero.</summary>
    public static readonly Vector2 LastCell = new(Global.BattleXNum - 1, Global.BattleYNum - 1);

    /// <summary>How far from the middle of the board, in cells, <see cref="GetCenterNature"/> looks.</summary>
    private const int CenterReach = 3;

    /// <summary>The template of an id such as "2-1", whose first digit names the family.</summary>
    public static BaseBlock? GetBlockPrefabByID(string id, PlayerClass playerClass) =>
        Template.Load<BaseBlock>(GetBlockPath(id, playerClass));

    public static string GetBlockPath(string id, PlayerClass playerClass)
    {
        var folder = id.Split('-')[0] switch
        {
            "1" => Global.PlayerBlockDir,
            "2" => Global.AttackBlockDir,
            "3" => Global.DefenseBlockDir,
            "4" => Global.PotionBlockDir,
            "5" => Global.CoinBlockDir,
            _ => "",
        };
        return $"{string.Format(folder, playerClass)}/{id}";
    }

    public static BaseBlock? SearchBlockPrefabByID(IEnumerable<BaseBlock> templates, string id) =>
        templates.FirstOrDefault(template => template.ID == id);

    public static BuffBase? GetBuffByID(string id) => Template.Load<BuffBase>($"{Global.BuffDir}/{id}");

    public static bool IsNature(BaseBlock? block) =>
        block.Exists() && block.MainType is BlockType.Attack or BlockType.Defense or BlockType.Potion or BlockType.Coin;

    public static bool IsPlayable(BaseBlock? block) => block.Exists() && block.MainType is BlockType.Player or BlockType.Enemy;

    public static bool IsChompersEat(BaseBlock? block) => IsNature(block) && block?.MainType != BlockType.Coin;

    public static bool IsClose(BaseBlock block1, BaseBlock block2) => IsNearbyWithCenter(block1.BattlePos, block2.BattlePos, 1);

    public static bool IsNearbyWithCenter(Vector2 originPos, Vector2 centerPos, int range) =>
        CellDistance(originPos, centerPos) <= range;

    /// <summary>The number of steps between two cells when diagonal steps are allowed.</summary>
    public static float CellDistance(Vector2 a, Vector2 b) => MathF.Max(MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>The number of steps between two cells along rows and columns alone.</summary>
    public static float ManhattanDistance(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y);

    public static bool IsOnBoard(Vector2 cell) => cell is { X: >= 0 and < Global.BattleXNum, Y: >= 0 and < Global.BattleYNum };

    /// <summary>The cell of the board that is nearest to <paramref name="cell"/>.</summary>
    public static Vector2 ClampToBoard(Vector2 cell) => Vector2.Clamp(cell, Vector2.Zero, LastCell);

    /// <summary>One cell in the direction of <paramref name="way"/>, diagonals included.</summary>
    public static Vector2 StepAlong(Vector2 way) => new(MathF.Sign(way.X), MathF.Sign(way.Y));

    public static bool CheckCorner(BaseBlock block, int cornerSize) =>
        (block.BattlePosX < cornerSize || block.BattlePosX >= Global.BattleXNum - cornerSize)
        && (block.BattlePosY < cornerSize || block.BattlePosY >= Global.BattleYNum - cornerSize);

    public static BaseBlock? BlockAt(IEnumerable<BaseBlock> list, Vector2 cell) =>
        list.FirstOrDefault(block => block.Exists() && block.BattlePos == cell);

    public static List<BaseBlock> SearchByType(IEnumerable<BaseBlock> list, BlockType type) =>
        [.. list.Where(block => block.Exists() && block.MainType == type)];

    public static List<BaseBlock> SearchNearby(IEnumerable<BaseBlock> list, Vector2 center, int distance, BlockType type) =>
        SearchByType(list.Where(block => IsNearbyWithCenter(block.BattlePos, center, distance)), type);

    public static List<EnemyBaseBlock> EnemiesNear(IEnumerable<BaseBlock> list, Vector2 center, int distance) =>
        [.. SearchNearby(list, center, distance, BlockType.Enemy).OfType<EnemyBaseBlock>()];

    public static List<BaseBlock> SearchNature(IEnumerable<BaseBlock> list) => [.. list.Where(IsNature)];

    public static IEnumerable<BaseBlock> SearchNearbyNature(IEnumerable<BaseBlock> list, float x, float y, bool includeLocked, int range) =>
        Nature(list, includeLocked).Where(block => IsNearbyWithCenter(block.BattlePos, new Vector2(x, y), range));

    public static List<BaseBlock> SearchEnemiesWithDebuffs(IEnumerable<BaseBlock> list) =>
        SearchByType(list, BlockType.Enemy).FindAll(enemy => enemy.LiveBuffs.Any(buff => buff.Bufftype == BuffBase.BuffType.Debuff));

    public static List<BaseBlock> SearchEnemiesWithDebuff<T>(IEnumerable<BaseBlock> list) where T : BuffBase =>
        SearchByType(list, BlockType.Enemy).FindAll(enemy => enemy.LiveBuffs.OfType<T>().Any());

    public static List<BaseBlock> SearchNearbyEnemiesWithDebuff<T>(
        IEnumerable<BaseBlock> list, BaseBlock center, int range, int currentRound) where T : BuffBase =>
        SearchNearby(list, center.BattlePos, range, BlockType.Enemy).FindAll(enemy => HasBuff<T>(enemy, currentRound));

    public static List<T> Combine<T>(IEnumerable<T> list1, IEnumerable<T> list2) => [.. list1, .. list2];

    /// <summary>Up to <paramref name="num"/> different runes; null when there is none at all.</summary>
    public static List<BaseBlock>? GetRandomNature(IEnumerable<BaseBlock> list, int num, bool includeLocked) =>
        Dice.Rules.Shuffled(Nature(list, includeLocked)) is { Count: > 0 } candidates ? [.. candidates.Take(num)] : null;

    /// <summary>Whether <see cref="GetRandomNature(IEnumerable{BaseBlock}, bool)"/> would find a rune, without a draw.</summary>
    public static bool HasFreeNature(IEnumerable<BaseBlock> list) => Nature(list, includeLocked: false).Any();

    public static BaseBlock? GetRandomNature(IEnumerable<BaseBlock> list, bool includeLocked = false) =>
        Dice.Rules.Pick(Nature(list, includeLocked));

    public static BaseBlock? GetRandomNatureFarFromTarget(IEnumerable<BaseBlock> list, BaseBlock target, int range, bool includeLocked) =>
        GetRandomNature(list.Where(block => ManhattanDistance(block.BattlePos, target.BattlePos) >= 2 * range), includeLocked);

    public static BaseBlock? GetNatureOnYLine(IEnumerable<BaseBlock> list, int yPos) =>
        GetRandomNature(list.Where(block => block.BattlePosY == yPos));

    /// <summary>A free rune from the innermost ring around the middle of the board that has one.</summary>
    public static BaseBlock? GetCenterNature(IEnumerable<BaseBlock> list)
    {
        var center = LastCell / 2;
        return Enumerable.Range(1, CenterReach)
            .Select(reach => GetRandomNature(list.Where(block => CellDistance(block.BattlePos, center) < reach)))
            .FirstOrDefault(block => block is not null);
    }

    public static BaseBlock? SearchNatureNotInLinked(IEnumerable<BaseBlock> list, IEnumerable<BaseBlock> linkedlist) =>
        GetRandomNature(list.Except(linkedlist).Where(block => !block.Linked));

    /// <summary>The block one step from <paramref name="target"/> toward <paramref name="origin"/>.</summary>
    public static BaseBlock? SearchDirectionNearby(IEnumerable<BaseBlock> list, BaseBlock origin, BaseBlock target)
    {
        var way = origin.BattlePos - target.BattlePos;
        return BlockAt(list, target.BattlePos + StepAlong(way));
    }

    /// <summary>The hero's first buff of that kind with at least <paramref name="round"/> rounds left.</summary>
    public static PlayerBuff? GetBuffOnPlayer<T>(int round) where T : BuffBase =>
        GameManager.Instance.PlayerInfo.Buffs.Find(entry =>
            entry.Buff is T { IsDestroyed: false, IsWaitOver: false } buff && buff.CurrentRound >= round);

    public static bool HasBuff<T>(BaseBlock block, int leastRounds = 1) where T : BuffBase =>
        block.LiveBuffs.OfType<T>().Any(buff => buff.CurrentRound >= leastRounds);

    private static IEnumerable<BaseBlock> Nature(IEnumerable<BaseBlock> list, bool includeLocked) =>
        list.Where(block => IsNature(block) && (includeLocked || block.LockFrom.Length == 0));
}
