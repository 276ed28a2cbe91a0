namespace Velmora.Game.Tests;

/// <summary>
/// What a full disk held back is written once more as the game ends. These run alone: the end of the process tries
/// the held texts of every game in it.
/// </summary>
[Collection(nameof(GameEndTests))]
[CollectionDefinition(nameof(GameEndTests), DisableParallelization = true)]
public sealed class GameEndTests
{
    [Theory]
    [InlineData("the window closes")]
    [InlineData("the process ends")]
    [InlineData("the disk is still full")]
    public async Task WhatAFullDiskHeldBackIsWrittenWhenTheGameEndsIfThereIsRoomByThen(string end)
    {
        var disk = new MemoryFileStore();
        var session = new Session(new SessionOptions { Files = disk });
        disk.IsFull = true;
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 40 }));
        Assert.False(SaveBatch.TryHeldAgain());
        disk.IsFull = end == "the disk is still full";

        if (end == "the window closes")
        {
            session.Dispose();
        }
        else
        {
            // The end of the process comes on a thread of its own, with no runtime.
            var isWritten = true;
            var ending = new Thread(() => isWritten = SaveBatch.TryHeldAgain());
            using (ExecutionContext.SuppressFlow())
            {
                ending.Start();
            }

            ending.Join();

            // What another game in the process still holds back may be told in the answer too.
            Assert.True(disk.IsFull ? !isWritten : !SaveBatch.IsBehind);
            session.Dispose();
        }

        disk.IsFull = false;
        var coins = await Task.Run(() =>
        {
            using var restarted = new Session(new SessionOptions { Files = disk });
            return UserData.GetUser().Coin;
        });
        Assert.Equal(end == "the disk is still full" ? 0 : 40, coins);
    }
}
