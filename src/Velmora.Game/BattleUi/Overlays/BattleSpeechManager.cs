namespace Velmora.Game;

/// <summary>Puts speech bubbles over blocks. It reports to one caller at a time: a later speech takes the reports over.</summary>
public sealed class BattleSpeechManager : Node
{
    private Action? onAllFinish;
    private Action<string>? onSingleFinish;

    public void Speech(string[] contents, BaseBlock block, Action? allFinishAction, Action<string>? singleFinishAction, float autoCloseTime)
    {
        (onAllFinish, onSingleFinish) = (allFinishAction, singleFinishAction);
        Add(new SpeechBubbleManager()).Init(block, contents, AllFinish, line => onSingleFinish?.Invoke(line), autoCloseTime);
    }

    public void DestroyEverything() => DestroyChildren();

    private void AllFinish()
    {
        // Cleared first, as the caller may start its next speech from the report.
        var report = onAllFinish;
        (onAllFinish, onSingleFinish) = (null, null);
        report?.Invoke();
    }
}
