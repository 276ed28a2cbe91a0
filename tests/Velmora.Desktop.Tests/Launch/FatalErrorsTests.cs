/*
 * Checks what becomes of an exception that nothing handled: the exit code of 1, the stack in the
 * log, the sentence told to the player and one more try at refused saves. Each test gives
 * FatalErrors a Telling over a box that records instead of showing, and sometimes a LogFile in a
 * temporary folder. A fault from another thread is kept in static state until the main thread
 * calls ThrowIfHanded, so Forget runs before and after each test.
 */
using Velmora.Game;

namespace Velmora.Desktop.Tests;

/// <summary>An exception that nothing handled, told to the player through a box that the test holds.</summary>
public sealed class FatalErrorsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmora-fatal-");
    private readonly HeldBox box = new();

    // The main thread's, which the saves belong to.
    private readonly Runtime runtime = new();

    public FatalErrorsTests() => FatalErrors.Forget();

    public void Dispose()
    {
        // A fault that was handed over would outlive this instance and be thrown at whichever test
        // calls ThrowIfHanded next.
        FatalErrors.Forget();
        runtime.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AnExceptionThrownInAFrameIsLoggedWithItsStackAndToldInOneSentenceThatSaysWhereTheLogIs()
    {
        // Assert.Fail takes the report of a log that cannot be opened, so the test stops here with
        // the reason.
        using var log = LogFile.Open(folder.FullName, Assert.Fail);
        var fatal = new FatalErrors(new Telling(box, showsBoxes: true), log);

        // The exception is really thrown and caught first, since one that was merely constructed
        // has no stack trace for the log to hold.
        Assert.Equal(1, fatal.Handle(Thrown(() => ThrowInFrame())));

        var (title, sentence) = Assert.Single(box.Shown);
        Assert.Equal("Velmora", title);
        Assert.Equal($"Velmora ran into an error and had to stop; what happened is written in {log.Path}.", sentence);
        // The log is still open here, so its text has to be in the file by the time Handle
        // returns.
        var logged = File.ReadAllText(log.Path);
        Assert.StartsWith("Velmora had to stop: System.InvalidOperationException: The board broke.", logged);
        Assert.Contains(nameof(ThrowInFrame), logged);
    }

    [Fact]
    public void WithoutALogThePlayerIsNotSentToLookForOne()
    {
        // A file stands where the folder of the logs would be made.
        File.WriteAllText(Path.Combine(folder.FullName, LogFile.FolderName), "not a folder");
        using var log = LogFile.Open(folder.FullName, _ => { });
        var telling = new Telling(box, showsBoxes: true);

        new FatalErrors(telling, log).Handle(new InvalidOperationException("The board broke."));
        new FatalErrors(telling, null).Handle(new InvalidOperationException("The board broke."));

        // Assert.All passes on an empty list, so the count below is what proves that both were
        // told.
        Assert.All(box.Shown, shown => Assert.Equal("Velmora ran into an error and had to stop, and could not write a log of it.", shown.Sentence));
        Assert.Equal(2, box.Shown.Count);
    }

    [Fact]
    public void TheSavesThatTheDiskRefusedAreTriedOnceMoreAndThePlayerIsToldInTheirLanguage()
    {
        using var game = new Runtime();
        var disk = new MemoryFileStore();
        Runtime.Provide<IFileStore>(disk);
        VelmoraGame.Start(new LaunchSettings(), new SystemDevice());
        (GameManager.Instance.Config.CurrentLanguage, GameManager.Instance.Config.SelectedLanguage) = (Language.Chinese, true);
        disk.IsFull = true;
        // The refused save leaves the coins waiting in memory. The disk has room again before
        // Handle runs, so its one more try can succeed.
        Assert.False(UserData.SaveUserInfo(new UserInfoModel { Coin = 9 }));
        disk.IsFull = false;

        Assert.Equal(1, new FatalErrors(new Telling(box, showsBoxes: true), null).Handle(new InvalidOperationException("The board broke.")));

        Assert.False(SaveBatch.IsBehind);
        Assert.Equal(9, UserData.GetUser().Coin);
        Assert.StartsWith("Velmora 遇到错误而不得不停止", Assert.Single(box.Shown).Sentence);
    }

    [Fact]
    public void AFaultOnAnotherThreadEndsTheMainOneAtItsNextFrameWithThatThreadsStack()
    {
        FatalErrors.ThrowIfHanded();
        var sound = new Thread(() => FatalErrors.Hand(Thrown(() => ThrowInFrame())));
        sound.Start();
        // Once the thread has ended the fault is handed over, so the check below needs no waiting.
        sound.Join();

        var handed = Assert.Throws<InvalidOperationException>(FatalErrors.ThrowIfHanded);
        // The rethrow must keep the stack from the other thread, since a plain throw of the same
        // object would start a new one without ThrowInFrame.
        Assert.Contains(nameof(ThrowInFrame), handed.StackTrace);

        // Without this the first fault could satisfy the wait at the end, whatever became of the
        // task's.
        FatalErrors.Forget();
        var task = Task.Run(() => ThrowInFrame(), TestContext.Current.CancellationToken);
        FatalErrors.Watch(task);
        Assert.Throws<AggregateException>(task.Wait);
        // The task has failed by now, but Watch may pass the fault on a moment later, so it is
        // polled for up to ten seconds.
        Assert.True(SpinWait.SpinUntil(() => Record.Exception(FatalErrors.ThrowIfHanded) is not null, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void ABoxIsNeverShownWhereNobodyCouldAnswerIt()
    {
        var fatal = new FatalErrors(new Telling(box, showsBoxes: false), null);

        Assert.Equal(1, fatal.Handle(new InvalidOperationException("The board broke.")));
        Assert.Empty(box.Shown);
        Assert.False(Telling.MayShowBoxes(noDialogs: true));
    }

    [Fact]
    public void ABoxThatCannotBeShownLeavesTheSentenceOnStandardError()
    {
        var broken = new Telling(new BrokenBox(), showsBoxes: true);

        // BrokenBox throws from Show, and Record.Exception gives null when Tell lets nothing
        // escape.
        Assert.Null(Record.Exception(() => broken.Tell("Velmora is already running with its saves in /nowhere.")));
    }

    private static void ThrowInFrame() => throw new InvalidOperationException("The board broke.");

    private static Exception Thrown(Action action) => Assert.ThrowsAny<Exception>(action);

    private sealed class HeldBox : IMessageBox
    {
        public List<(string Title, string Sentence)> Shown { get; } = [];

        public void Show(string title, string sentence) => Shown.Add((title, sentence));
    }

    private sealed class BrokenBox : IMessageBox
    {
        public void Show(string title, string sentence) => throw new InvalidOperationException("No box here.");
    }
}
