/*
 * Effects and music both load clips by address through Assets, and both are gated by the switches
 * in GlobalSettings at the moment of the call. Effects go straight to the Mixer, while music keeps
 * one looping Voice per track in bgmDict and reuses it. PlayBgm remembers the scene, so a later
 * call without an argument can start the same music again.
 */
namespace Tangloo.Game.Shell;

/// <summary>Plays the sound effects and each scene's music, as the player's switches allow.</summary>
public sealed class GlobalAudio : Component
{
    public const string LobbyMusic = "Lobby";
    public const string LevelMusic = "BGM";

    private const float MusicFadeIn = 0.5f;

    private static GlobalAudio? _instance;

    private readonly Dictionary<string, Voice> bgmDict = [];
    private Voice? music;

    public bool isPlayingBgm;
    public GameScene currentScene;

    public static GlobalAudio Instance => Persistent.Instance(ref _instance);

    public Voice? Music => music;

    public static string AddressOf(string sound) => "Audio/" + sound;

    /// <summary>Each call starts a player of its own, so effects overlap.</summary>
    public void PlaySfx(Sfx sound, float vol = 1, bool isLoop = false) => _ = Start(sound, vol, isLoop);

    /// <summary>
    /// Loops until stopped, so the caller needs the returned voice; it is null when sound is off or
    /// the clip is missing.
    /// </summary>
    public Voice? PlaySfxSound(Sfx sound, float vol) => Start(sound, vol, isLoop: true);

    /// <summary>None plays the scene of the previous call again.</summary>
    public void PlayBgm(GameScene gameScene = GameScene.None)
    {
        if (GlobalSettings.MusicStatus == 0)
            return;

        currentScene = gameScene == GameScene.None ? currentScene : gameScene;
        if (currentScene is not (GameScene.Lobby or GameScene.Game or GameScene.CatchDoll))
        {
            Log.Warning("未定义的游戏场景背景音乐");
            return;
        }

        // The level and the claw machine share one track, so moving between them restarts the same
        // cached Voice.
        string tag = currentScene == GameScene.Lobby ? LobbyMusic : LevelMusic;
        music?.Stop();
        music = null;
        if (!bgmDict.TryGetValue(tag, out var player) && Assets.Load<AudioClip>(AddressOf(tag)) is { } clip)
            bgmDict[tag] = player = new Voice(clip) { Loop = true };
        // Null when the clip could not be loaded; nothing is cached then, so the next call tries
        // the load again.
        music = player;
        music?.Play(fadeIn: MusicFadeIn);
        isPlayingBgm = true;
    }

    public void StopBgm()
    {
        isPlayingBgm = false;
        music?.Stop();
    }

    private static Voice? Start(Sfx sound, float vol, bool isLoop)
    {
        if (GlobalSettings.SoundStatus == 0)
            return null;
        if (Assets.Load<AudioClip>(AddressOf(sound.ToString())) is not { } clip)
        {
            Log.Error($"There is no sound {sound}.");
            return null;
        }

        return Mixer.Play(clip, vol, isLoop);
    }
}
