/*
 * Composes the lobby and level music as looping sample arrays. Each tune is a table of bars plus a
 * lead voice and a quaver length in seconds; Arrange turns it into sound by adding a harp ripple,
 * a pad and a bass worked out from each bar's root. Pitches are semitones with middle C at 60, and
 * 0 is a rest. SoundContent hands both methods to its clips as synthesisers.
 */
namespace Tangloo.Content.Sounds;

/// <summary>The two music loops, written a bar to a line: the chord's root, then the melody in quavers.</summary>
public static class Tunes
{
    private const float Peak = 0.4f;

    /// <summary>A music-box waltz.</summary>
    public static float[] Lobby() => Arrange(Voice.MusicBox, quaver: 0.29f,
    [
        (48, [76, 0, 79, 0, 84, 0]),
        (52, [83, 0, 0, 81, 79, 0]),
        (53, [81, 0, 77, 79, 81, 0]),
        (48, [79, 0, 0, 0, 76, 0]),
        (50, [77, 0, 74, 76, 77, 0]),
        (45, [76, 0, 72, 74, 76, 0]),
        (50, [74, 0, 77, 0, 81, 0]),
        (43, [79, 0, 0, 0, 74, 0]),
        (48, [76, 0, 79, 0, 84, 0]),
        (52, [88, 0, 0, 86, 83, 0]),
        (53, [84, 0, 81, 83, 84, 0]),
        (48, [79, 0, 0, 0, 76, 79]),
        (53, [81, 0, 84, 0, 77, 0]),
        (43, [79, 0, 0, 77, 74, 0]),
        (48, [72, 0, 76, 74, 72, 0]),
        (43, [0, 0, 0, 0, 71, 74]),
    ]);

    /// <summary>An unhurried marimba stroll that leaves room to think.</summary>
    public static float[] Level() => Arrange(Voice.Marimba, quaver: 0.34f,
    [
        (48, [72, 0, 0, 76, 79, 0, 76, 0]),
        (45, [81, 0, 0, 79, 76, 0, 0, 0]),
        (53, [69, 0, 0, 72, 77, 0, 76, 0]),
        (43, [74, 0, 0, 0, 0, 0, 67, 69]),
        (48, [72, 0, 0, 76, 79, 0, 84, 0]),
        (45, [81, 0, 0, 79, 76, 0, 72, 0]),
        (50, [74, 0, 77, 0, 76, 0, 74, 0]),
        (43, [79, 0, 0, 0, 0, 0, 0, 0]),
        (53, [81, 0, 81, 79, 81, 0, 84, 0]),
        (52, [79, 0, 0, 76, 79, 0, 0, 0]),
        (50, [77, 0, 77, 76, 74, 0, 69, 0]),
        (45, [72, 0, 0, 74, 76, 0, 0, 0]),
        (53, [69, 0, 72, 0, 77, 0, 81, 0]),
        (43, [79, 0, 0, 76, 74, 0, 71, 0]),
        (48, [72, 0, 0, 0, 0, 0, 0, 0]),
        (43, [0, 0, 0, 0, 67, 0, 71, 0]),
    ]);

    /// <summary>
    /// Bars need equal lengths, since the first one sets the count for all. They may hold at most
    /// eight quavers, the length of the ripple pattern, or the slice below throws.
    /// </summary>
    private static float[] Arrange(Voice lead, float quaver, (int Root, int[] Melody)[] bars)
    {
        int quavers = bars[0].Melody.Length;
        // Sixteen bars of six quavers at 0.29 last 27.84 seconds. The length matches the bars
        // exactly, so the loop keeps time, and notes still ringing at the end are mixed into the
        // start.
        var track = new Track(bars.Length * quavers * quaver, loops: true);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            var (root, melody) = bars[bar];
            float at = bar * quavers * quaver;
            // The third lies an octave up, three semitones above the root in a minor chord and
            // four in a major one: root 50 gives 65, root 48 gives 64.
            int third = root + 12 + (IsMinor(root) ? 3 : 4);
            // Starts with a rest because the bass takes the first beat. The waltz uses only the
            // first six entries.
            int[] ripple = [0, root + 7, root + 12, third, root + 12, root + 7, third, root + 12];
            // The pad's step of 0 makes its two notes start together as a chord, where the lead
            // and the harp move on by a quaver.
            track.Run(lead, at, quaver, melody)
                .Run(Voice.Harp, at, quaver, ripple[..quavers], 0.26f)
                .Run(Voice.Pad, at, 0, [root + 12, third], 0.3f)
                .Note(Voice.Bass, at, root, 0.6f);
        }

        return track.Echo().Master(Peak);
    }

    // Both tunes are in C major, whose chords on D, E and A are minor.
    private static bool IsMinor(int root) => root % 12 is 2 or 4 or 9;
}
