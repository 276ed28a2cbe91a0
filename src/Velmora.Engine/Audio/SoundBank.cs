using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Renders each recipe once, away from the frame, and keeps the samples.</summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<SoundRecipe, Lazy<Task<Waveform>>> waveforms = new();

    /// <summary>The clip's samples. The first call starts the rendering and returns at once.</summary>
    public Task<Waveform> Load(SoundClip clip) =>
        waveforms.GetOrAdd(clip.Recipe, recipe => new(() => Task.Run(() => Synthesizer.Render(recipe)))).Value;

    /// <summary>Renders clips ahead of their first use, one at a time so as to leave the other cores to the game.</summary>
    public async Task Preload(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in clips)
        {
            await Load(clip).ConfigureAwait(false);
        }
    }
}
