using System.Reflection;

namespace Velmora.Game;

/// <summary>The sound effects. <c>Sfx.Slash.Pitched(0.8f)</c> is a variant; those named Loop repeat seamlessly.</summary>
public static partial class Sfx
{
    // Loudness in decibels: the more often a sound is heard, the quieter it is.
    private const float Faint = -27f;
    private const float Soft = -23f;
    private const float Firm = -19f;
    private const float Loud = -16f;

    // Seconds of echo.
    private const float Dry = 0f;
    private const float Near = 0.3f;
    private const float Hall = 0.8f;

    /// <summary>Every effect with its name.</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> All =>
        typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(member => (member.Name, (SoundClip)member.GetValue(null)!));

    private static SoundClip Make(float loudness, float room, SoundPatch patch) =>
        new(new SoundRecipe(patch.End + room * 0.6f, () => patch) { Loudness = loudness, Room = room });

    /// <summary>The patch swells in and out over two periods, so that each pass fades into the next.</summary>
    private static SoundClip Looped(float loudness, SoundPatch patch)
    {
        var period = patch.End / 2;
        return new(new SoundRecipe(period, () => patch.Held(period, period)) { Loudness = loudness, IsSeamless = true });
    }
}
