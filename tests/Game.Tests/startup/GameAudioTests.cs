using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Audio;
using Game.Tests.Support;

namespace Game.Tests.Startup;

/// <summary>The game's audio is part of the gameplay parent scene and hears the music request of start-up.</summary>
public class GameAudioTests
{
    [Fact]
    public void The_music_plays_in_a_loop_once_the_game_has_started()
    {
        using var game = GameSession.Start();
        var audio = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<AudioFactory>();

        var music = Assert.Single(audio.SourceViews, v => v.AudioSourceModel!.Name == AudioName.Music);
        Assert.True(music.Source.IsPlaying);
        Assert.True(music.AudioSourceModel!.Loop.Value);
    }
}
