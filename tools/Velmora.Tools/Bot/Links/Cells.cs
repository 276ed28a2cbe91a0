using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Sets of board cells as bits, a column after another, so that thousands of links can be weighed in a turn.</summary>
internal static class Cells
{
    public const int Count = Global.BattleXNum * Rows;

    private const int Rows = Global.BattleYNum;
    private const ulong Column = (1UL << Rows) - 1;
    private const ulong All = (1UL << Count) - 1;
    private const ulong BottomRow = All / Column;
    private const ulong TopRow = BottomRow << (Rows - 1);

    public static int Of(BaseBlock block) => block.BattlePosX * Rows + block.BattlePosY;

    public static int X(int cell) => cell / Rows;

    public static int Y(int cell) => cell % Rows;

    /// <summary>A diagonal step counts as one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Distance(int from, int to) => Math.Max(Math.Abs(X(from) - X(to)), Math.Abs(Y(from) - Y(to)));

    public static ulong Only(int cell) => 1UL << cell;

    public static ulong SetOf(IEnumerable<BaseBlock> blocks) => blocks.Aggregate(0UL, (set, block) => set | Only(Of(block)));

    public static bool Has(this ulong set, int cell) => (set & Only(cell)) != 0;

    public static int Size(this ulong set) => BitOperations.PopCount(set);

    /// <summary>The cells and all their neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ulong Widened(this ulong set)
    {
        var tall = set | ((set & ~TopRow) << 1) | ((set & ~BottomRow) >> 1);
        return (tall | (tall << Rows) | (tall >> Rows)) & All;
    }

    /// <summary>The part of the set that can be walked into from <paramref name="cell"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ulong ReachedFrom(this ulong set, int cell)
    {
        var reached = Only(cell).Widened() & set;
        for (var before = 0UL; reached != before;)
        {
            (before, reached) = (reached, reached.Widened() & set);
        }

        return reached;
    }

    /// <summary>Where a block lands once the cells of <paramref name="gone"/> are empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Fall(int cell, ulong gone) => cell - (gone & ColumnOf(cell) & (Only(cell) - 1)).Size();

    /// <summary>Where the blocks of a set land once the cells of <paramref name="gone"/> are empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static ulong Fallen(this ulong set, ulong gone)
    {
        if (gone == 0)
        {
            return set;
        }

        if (Bmi2.X64.IsSupported)
        {
            // The cells left, in order, are gathered and then laid out again from the bottom of each column.
            var landing = All;
            for (var rest = gone; rest != 0;)
            {
                var column = ColumnOf(BitOperations.TrailingZeroCount(rest));
                var lost = (rest & column).Size();
                landing ^= column & ~(column >> lost);
                rest &= ~column;
            }

            return Bmi2.X64.ParallelBitDeposit(Bmi2.X64.ParallelBitExtract(set, All & ~gone), landing);
        }

        return FallenOneByOne(set, gone);
    }

    /// <summary>The same as <see cref="Fallen"/>, a gone cell after another, where the processor cannot do it at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static ulong FallenOneByOne(ulong set, ulong gone)
    {
        for (set &= ~gone; gone != 0;)
        {
            var highest = BitOperations.Log2(gone);
            var above = set & ColumnOf(highest) & ~(Only(highest) - 1);
            set = (set ^ above) | (above >> 1);
            gone ^= Only(highest);
        }

        return set;
    }

    private static ulong ColumnOf(int cell) => Column << (cell - (int)((uint)cell % Rows));
}
