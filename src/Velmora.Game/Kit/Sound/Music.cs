/*
 * Pairs each composing function with a length, a loudness and a room in a SoundRecipe, from which
 * a SoundClip is made. The functions are handed over uncalled, so when they run is up to the
 * recipe and the clip.
 */
namespace Velmora.Game;

/// <summary>The three looping pieces and the two jingles.</summary>
public static class Music
{
    public static readonly SoundClip Menu = Loop(MenuTheme.Tempo, MenuTheme.Bars, MenuTheme.Compose, loudness: -17f, room: 2.4f);

    public static readonly SoundClip Battle =
        Loop(BattleTheme.Tempo, BattleTheme.Bars, BattleTheme.Compose, loudness: -17f, room: 1.5f);

    public static readonly SoundClip Boss = Loop(BossTheme.Tempo, BossTheme.Bars, BossTheme.Compose, loudness: -16f, room: 1.4f);

    public static readonly SoundClip Win = Jingle(7f, Jingles.Win, loudness: -14f);

    public static readonly SoundClip Lose = Jingle(9f, Jingles.Lose, loudness: -16f);

    /// <summary>Every track with its name, in the order a player meets them.</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> All =>
        [(nameof(Menu), Menu), (nameof(Battle), Battle), (nameof(Boss), Boss), (nameof(Win), Win), (nameof(Lose), Lose)];

    /// <summary>
    /// The length comes from the bars so that the seam falls on a bar line: at a tempo of 120 a bar
    /// is 2 seconds, and 16 bars make 32.
    /// </summary>
    private static SoundClip Loop(float tempo, int bars, Func<SoundPatch> compose, float loudness, float room) =>
        new(new SoundRecipe(bars * Passage.BarSeconds(tempo), compose)
        {
            Loudness = loudness,
            Room = room,
            IsStereo = true,
            IsSeamless = true,
        });

    /// <summary>
    /// It is not seamless, so its length need not be a whole number of bars.
    /// </summary>
    private static SoundClip Jingle(float seconds, Func<SoundPatch> compose, float loudness) =>
        new(new SoundRecipe(seconds, compose) { Loudness = loudness, Room = 1.8f, IsStereo = true });
}
