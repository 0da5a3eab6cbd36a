/*
 * Registers the game's sounds as recipes that are synthesised in code instead of read from files.
 * Effect covers the one-shot sounds: it makes a Track of the given length, lets a lambda mix
 * notes, slides and noise onto it, and masters it to a peak. Clip is the common last step, which
 * wraps a function returning finished samples in an AudioClip under its address. The music, the
 * two motors and the wheel call Clip directly because they make and master their own tracks.
 */
using static Tangloo.Content.Sounds.Voice;

namespace Tangloo.Content.Sounds;

/// <summary>Every sound of the game. The effects share the music's key, so they never clash with it.</summary>
public static class SoundContent
{
    public const string WheelSpin = "Audio/WheelSpin";
    public const string ClawCarriage = "Audio/ClawCarriage";
    public const string ClawWinch = "Audio/ClawWinch";

    public static void Register()
    {
        RegisterTaps();
        RegisterJingles();
        RegisterMachines();
        Clip("Audio/Lobby", Tunes.Lobby);
        Clip("Audio/BGM", Tunes.Level);
    }

    private static void RegisterTaps()
    {
        Effect("laser", 0.3f, 0.3f, t => t.Slide(0, 0.3f, 96, 64));
        Effect("hit", 0.2f, 0.5f, t => t.Slide(0, 0.18f, 57, 36).Note(Block, 0, 60, 0.5f));
        // The rise and the fall overlap from 0.12 to 0.2 seconds. A slide fades towards its end,
        // so the second one comes in before the first has died.
        Effect("scream", 0.6f, 0.3f, t => t.Slide(0, 0.2f, 76, 88).Slide(0.12f, 0.48f, 88, 69));
        Effect("ButtonClick", 0.12f, 0.4f, t => t.Slide(0, 0.09f, 69, 84).Note(Block, 0, 72, 0.4f));
        Effect("Click", 0.25f, 0.45f, t => t.Slide(0, 0.08f, 64, 79).Note(Marimba, 0.02f, 79, 0.4f));
        // The tenth tick starts at 9 * 0.065 = 0.585 and a Block rings for 0.09, so the run ends
        // just inside the 0.7 seconds.
        Effect("LineMove", 0.7f, 0.26f, t => t.Rustle(0, 0.7f, 0.25f, 1.2f)
            .Run(Block, 0, 0.065f, [67, 69, 72, 74, 76, 79, 81, 84, 86, 88], 0.5f));
        Effect("PutDownBox", 0.3f, 0.5f, t => t.Slide(0, 0.14f, 60, 45).Run(Block, 0, 0.07f, [60, 67], 0.6f));
        Effect("MoveBox", 0.7f, 0.4f, t => t.Rustle(0, 0.35f, 0.12f, 2).Run(Marimba, 0.03f, 0.07f, [72, 79, 84]));
        Effect("RoomClick", 0.3f, 0.4f, t => t.Run(Marimba, 0, 0.05f, [76, 81]));
        Effect("RoomPut", 0.7f, 0.45f, t => t.Slide(0, 0.15f, 58, 43).Run(MusicBox, 0.06f, 0.06f, [79, 84], 0.4f));
    }

    private static void RegisterJingles()
    {
        Effect("coin", 0.45f, 0.35f, t => t.Run(Metal, 0, 0.07f, [88, 93]));
        Effect("GetReward", 1.3f, 0.45f, t => t.Run(MusicBox, 0, 0.07f, [72, 76, 79, 84, 88]).Echo());
        // The run has six steps with a rest on the fifth, so the fanfare at 6 * 0.12 = 0.72 falls
        // exactly on the next beat.
        Effect("GamePass", 2.2f, 0.55f, t => Fanfare(t.Run(Marimba, 0, 0.12f, [67, 72, 76, 79, 0, 76]), 0.72f));
        // The bass at 0.72 = 3 * 0.24 sounds together with the last harp note.
        Effect("GameFail", 1.9f, 0.4f, t => t.Run(Harp, 0, 0.24f, [72, 71, 67, 64]).Note(Bass, 0.72f, 45).Echo());
        Effect("RoomFinish", 2.2f, 0.5f, t =>
            Fanfare(t.Run(Harp, 0, 0.06f, [60, 62, 64, 67, 69, 72, 74, 76, 79, 81], 0.6f), 0.66f));
        // Each chord takes five steps of 0.13, which is the bass's step of 0.65. Three chords last
        // 1.95 seconds, and there the fanfare enters. A change of tempo has to alter all three
        // numbers.
        Effect("CelebartePassAllLevels", 3.6f, 0.6f, t => Fanfare(t
            .Run(Marimba, 0, 0.13f, [72, 76, 79, 84, 0, 77, 81, 84, 89, 0, 79, 83, 86, 91])
            .Run(Bass, 0, 0.65f, [48, 53, 55], 0.6f), 1.95f));
    }

    private static void RegisterMachines()
    {
        Effect("GrabDown", 0.9f, 0.3f, t => t.Slide(0, 0.9f, 72, 55).Run(Block, 0, 0.1f, [67, 65, 64, 62, 60, 59, 57], 0.4f));
        Effect("GrabMoving", 0.6f, 0.25f, t => t.Slide(0, 0.6f, 50, 55).Slide(0, 0.6f, 62, 67, 0.4f).Rustle(0, 0.6f, 0.1f));
        Effect("InsertCoins", 0.8f, 0.4f, t => t.Run(Metal, 0, 0.06f, [91, 0, 88, 93, 91]).Note(Block, 0.36f, 55));
        // The track lasts one second, so 98 cycles sound at 98 Hz. Whole cycles and throbs make
        // the end meet the start, and a looping track gets no fade from Master.
        Clip(ClawCarriage, () => new Track(1, loops: true).Motor(cycles: 98, throbs: 12).Master(0.16f));
        Clip(ClawWinch, () => new Track(1, loops: true).Motor(cycles: 147, throbs: 20).Master(0.14f));
        Clip(WheelSpin, Spin);
    }

    /// <summary>
    /// Steps of 0.03 roll the four notes into one chord over a low C. Echo comes last because it
    /// reflects only what is already on the track.
    /// </summary>
    private static Track Fanfare(Track track, float at) =>
        track.Run(MusicBox, at, 0.03f, [72, 76, 79, 84], 0.7f).Note(Bass, at, 48, 0.7f).Echo();

    /// <summary>Pegs tick past the pointer ever more slowly for five seconds.</summary>
    private static float[] Spin()
    {
        const int Pegs = 48;
        var track = new Track(5);
        // Turns the peg's number into the time it passes, as for a wheel that brakes evenly. The
        // first gap is about 0.05 seconds and the last about 0.71; the last peg ticks at 4.85,
        // which leaves its ring room before the track ends. The f in 1f keeps the division from
        // being done in integers.
        for (int peg = 0; peg < Pegs; peg++)
            track.Note(Block, 4.85f * (1 - MathF.Sqrt(1 - peg / (Pegs - 1f))), peg % 2 == 0 ? 79 : 76);
        return track.Master(0.35f);
    }

    /// <summary>
    /// Peak is the loudest sample after mastering, so the levels inside a recipe set only the
    /// balance between its parts.
    /// </summary>
    private static void Effect(string name, float seconds, float peak, Func<Track, Track> play) =>
        Clip("Audio/" + name, () => play(new Track(seconds)).Master(peak));

    /// <summary>
    /// The clip's name is the last part of the address: "Audio/coin" gives "coin". The synthesiser
    /// is passed on without being run here.
    /// </summary>
    private static void Clip(string address, Func<float[]> synthesise) =>
        Assets.Register(address, () => new AudioClip(Path.GetFileName(address), synthesise));
}
