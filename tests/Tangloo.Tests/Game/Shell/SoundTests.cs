/*
 * Checks the game's sounds as data and in use. GameContent.Register comes first in each test,
 * because clips are looked up by the addresses it makes known. The loop test measures the raw
 * samples, and the last test follows which clip GlobalAudio holds as the scene and the music
 * setting change.
 */
using Tangloo.Content;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class SoundTests
{
    [Fact]
    public void EverySoundEffectHasAClip() => Isolated.Run(() =>
    {
        GameContent.Register();
        // A new effect must raise this count as well as bring a clip, since the address is built
        // from the enum name.
        Assert.Equal(19, Enum.GetValues<Sfx>().Length);
        Assert.All(Enum.GetValues<Sfx>(), sound => Assert.NotNull(Assets.Load<AudioClip>(GlobalAudio.AddressOf(sound.ToString()))));
    });

    [Theory]
    [InlineData(GlobalAudio.LobbyMusic)]
    [InlineData(GlobalAudio.LevelMusic)]
    public void TheMusicLoopsJoinWithoutAClick(string tag) => Isolated.Run(() =>
    {
        GameContent.Register();
        var samples = Assets.Require<AudioClip>(GlobalAudio.AddressOf(tag)).Samples;
        // The largest jump between neighbouring samples is the yardstick: the jump from the last
        // sample back to the first may not exceed it, or the seam would stand out from the tune
        // itself.
        float steepest = 0;
        for (int i = 1; i < samples.Length; i++)
            steepest = MathF.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));

        Assert.True(samples.Length > 10 * AudioClip.SampleRate, "a tune, not a beep");
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= steepest, "the end meets the start");
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.6f);
    });

    [Fact]
    public void MusicFollowsTheSceneAndTheSwitch() => Isolated.Run(() =>
    {
        GameContent.Register();
        RadaVozoZidavuvu.Instance.Init(null);
        var audio = GlobalAudio.Instance;
        audio.PlayBgm(GameScene.Game);
        var level = audio.Music;
        // A scene without music of its own leaves the running track in place, the very same
        // object.
        audio.PlayBgm(GameScene.None);
        Assert.Same(level, audio.Music);
        Assert.Equal("BGM", level!.Clip.Name);

        audio.PlayBgm(GameScene.Lobby);
        Assert.Equal("Lobby", audio.Music!.Clip.Name);
        Assert.False(level.IsPlaying);

        // Values above 1 are stored as 1. With the switch then at 0, PlayBgm does not even note
        // the new scene, so currentScene stays Lobby.
        GlobalSettings.MusicStatus = 5;
        Assert.Equal(1, Prefs.GetInt(GlobalSettings.MusicKey));
        GlobalSettings.MusicStatus = 0;
        audio.PlayBgm(GameScene.Game);
        Assert.Equal(GameScene.Lobby, audio.currentScene);
    });
}
