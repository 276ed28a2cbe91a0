using CsCheck;

namespace Velmora.Game.Tests;

/// <summary>Batches of saves against a disk that refuses any of its steps: nothing is undone, and a restart finds no batch in part.</summary>
public sealed class SaveBatchPropertyTests
{
    /// <summary>What one batch stores: the profile's coins, the codex's enemies and the battle's round, which belong together.</summary>
    private sealed record Saved(int Coin, string Enemies, int Round);

    private static readonly Gen<(Saved[] Batches, HashSet<int> Refused)> Plans = Gen.Select(
        Gen.Select(Gen.Int[1, 99], Gen.Int[1, 99], Gen.Int[1, 99], (coin, enemy, round) => new Saved(coin, $"{enemy},", round)).Array[1, 4],
        Gen.Int[0, 40].HashSet[0, 12]);

    [Fact]
    public void AnyStepsRefusedInAnyBatchesLeaveTheLastBatchReadAndARestartFindingOneBatchWhole() => Plans.Sample(Check, iter: 300);

    /// <summary>
    /// The first batch's list cannot be removed once its last file is in place; the next batch writes one text beside its
    /// file, where the list still points, and stops. A restart must not take that text up as the first batch's.
    /// </summary>
    [Fact]
    public void AListThatCouldNotBeRemovedTakesUpNoTextOfALaterBatch() =>
        Check(([new(64, "33,", 3), new(78, "42,", 99)], [6, 11, 14]));

    private static void Check((Saved[] Batches, HashSet<int> Refused) plan)
    {
        var disk = new RefusingFileStore(plan.Refused);
        var before = new Saved(0, "", 0);
        Saved now;
        using (new Session(new SessionOptions { Files = disk }))
        {
            Store(before);
            disk.IsRefusing = true;
            foreach (var batch in plan.Batches)
            {
                SaveBatch.Run(() => Store(batch));
            }

            now = Read();
        }

        var restarted = Task.Run(() =>
        {
            using var session = new Session(new SessionOptions { Files = disk.Disk });
            return Read();
        }).Result;

        Assert.Equal(plan.Batches[^1], now);
        Assert.Contains(restarted, plan.Batches.Prepend(before));
    }

    private static void Store(Saved saved)
    {
        UserData.SaveUserInfo(new UserInfoModel { Coin = saved.Coin });
        UserData.SaveCollection(new CollectionModel { EnemyList = saved.Enemies });
        UserData.SaveGameStatus(new GameStatusModel { CurrentStageRound = saved.Round });
    }

    private static Saved Read() =>
        new(UserData.GetUser().Coin, UserData.GetCollection().EnemyList, UserData.LoadGameStatus()?.CurrentStageRound ?? -1);

    /// <summary>Counts the steps that change the disk, and refuses those of the plan: a refused write leaves half its text.</summary>
    private sealed class RefusingFileStore(HashSet<int> refused) : IFileStore
    {
        private int step;

        public MemoryFileStore Disk { get; } = new();

        public bool IsRefusing { get; set; }

        public bool Exists(string path) => Disk.Exists(path);

        public string Read(string path) => Disk.Read(path);

        public void Write(string path, string text)
        {
            if (IsRefused())
            {
                Disk.Contents[path] = text[..(text.Length / 2)];
                throw new IOException("Input/output error");
            }

            Disk.Write(path, text);
        }

        public void Move(string from, string to) => Disk.Move(IsRefused() ? throw new IOException("Input/output error") : from, to);

        public void Delete(string path) => Disk.Delete(IsRefused() ? throw new IOException("Input/output error") : path);

        private bool IsRefused() => IsRefusing && refused.Contains(step++);
    }
}
