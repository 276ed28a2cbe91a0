/*
 * Checks how a tile lays out its buffs beside the star and the sleep mark. The first test forces
 * buffs onto a skull, lets time run, turns each visible mark into a world rectangle and demands
 * that the marks stay inside the tile and clear of each other. The second calls Arrange repeatedly
 * and measures the memory it takes.
 */
namespace Velmora.Game.Tests;

public sealed class BuffRowTests
{
    /// <summary>
    /// Three places exist. Three buffs fill them, but with four the last place goes to the counter,
    /// so two are shown and "+2" stands for the rest.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(3, 3, null)]
    [InlineData(4, 2, "+2")]
    [InlineData(6, 2, "+4")]
    public void ATileShowsTheFirstBuffsAndCountsTheRestInTheirOwnPlaces(int count, int shown, string? hidden)
    {
        using var battle = new BattleSession();
        var skull = battle.Place<SkullManager>(3, 3);
        skull.blockStatus.ShowStar(true);
        skull.ShowSleepEmoji(true);
        foreach (var kind in Template.LoadAll<BuffBase>(Global.BuffDir).Take(count))
        {
            skull.AddBuff(kind.Create(skull, 12, 3), focus: true);
        }

        // The sleep mark bobs; it must stay clear wherever it is.
        var row = skull.blockStatus.BuffContainer;
        var sleep = skull.Children.OfType<Emote>().Single();
        var sleepRoom = Around(sleep, sleep.Size!.Value);
        // Two seconds are sampled in steps of 0.1, and the union is the whole room the mark sweeps
        // through.
        for (var frame = 0; frame < 20; frame++)
        {
            battle.Session.Run(0.1f);
            sleepRoom = Union(sleepRoom, Around(sleep, sleep.Size!.Value));
        }

        var slots = row.Children.OfType<Widget>().Where(slot => slot.IsActive).Select(Of).ToList();
        var star = Of(skull.blockStatus.Children.OfType<Image>().Single());
        var tile = Around(skull, new(TileArt.Width));

        Assert.Equal((shown, hidden), (row.Children.OfType<BuffBase>().Count(buff => buff.IsActive), row.Hidden));
        Assert.Equal(shown + (hidden is null ? 0 : 1), slots.Count);
        List<Rect> marks = [.. slots, star, sleepRoom];
        // A rectangle equals its intersection with the tile only if it lies wholly inside.
        Assert.All(marks, mark => Assert.Equal(mark, mark.Intersect(tile)));
        // Each mark is compared with those after it, so a pair is checked once. Marks that merely
        // touch have an intersection of zero width or height and pass.
        foreach (var (first, index) in marks.Select((mark, index) => (mark, index)))
        {
            Assert.All(marks.Skip(index + 1), other => Assert.True(first.Intersect(other) is { Width: <= 0 } or { Height: <= 0 }, $"{first} covers {other}"));
        }
    }

    [Fact]
    public void ATileOfManyBuffsArrangesThemAgainWithoutAllocating()
    {
        using var battle = new BattleSession();
        var skull = battle.Place<SkullManager>(3, 3);
        foreach (var kind in Template.LoadAll<BuffBase>(Global.BuffDir).Take(BuffRow.Slots + 2))
        {
            skull.AddBuff(kind.Create(skull, 12, 3), focus: true);
        }

        battle.Session.Run(0.5f);
        var row = skull.blockStatus.BuffContainer;
        // One call before measuring keeps one-time costs of the first arrangement out of the
        // count.
        row.Arrange();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var time = 0; time < 60; time++)
        {
            row.Arrange();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Of Slots + 2 buffs, Slots - 1 are shown because the counter uses a place, which leaves 3
        // hidden.
        Assert.Equal("+3", row.Hidden);
    }

    private static Rect Of(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    private static Rect Around(Node node, Vector2 size) => Rect.Between(node.ToWorld(-size / 2), node.ToWorld(size / 2));

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
