namespace Velmora.Engine.Tests;

/// <summary>A fresh runtime, and a journal for what happens in it.</summary>
public abstract class EngineTest
{
    protected const float Frame = 1 / 45f;

    protected Runtime Runtime { get; } = new();
    protected List<string> Journal { get; } = [];

    protected void Run(float seconds, float frame = Frame)
    {
        for (var i = 0; i < MathF.Ceiling(seconds / frame); i++)
        {
            Runtime.Step(frame);
        }
    }

    protected Action Note(string entry) => () => Journal.Add(entry);
}
