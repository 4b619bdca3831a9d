using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// Headless games on the late-game first factory (<see cref="LateGameFactory"/>), each in a throwaway data folder, for
/// the benchmarks that compare two such frames in one run. A game is past its start, has loaded the late-game save
/// and run ten seconds before it is handed out; disposing ends every game and deletes its folder.
/// </summary>
public sealed class LateGameSessions : IDisposable
{
    private readonly List<(string Folder, HeadlessHost Host, GameCompositionRoot Game)> _games = new();

    /// <summary>
    /// Starts a game in a new folder named after <paramref name="folderPrefix"/>; <paramref name="adjust"/> may change
    /// the late-game save before the factory is loaded from it.
    /// </summary>
    public (HeadlessHost Host, GameCompositionRoot Game) Start(string folderPrefix, Action<BaseSavegame>? adjust = null)
    {
        var folder = Directory.CreateTempSubdirectory(folderPrefix).FullName;
        var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder, StartUtc = HeadlessHost.DeterministicStart });
        var game = GameCompositionRoot.Start(host, new InputInjector());
        _games.Add((folder, host, game));
        if (game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + game.StartupError.Message);
        var scenes = game.Project!.Resolve<ISceneManagementService>();
        for (var i = 0; i < 600 && !(game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory); i++) host.RunFrames(1);
        var savegame = game.ContextOf(Scenes.GamePlayParent)!.Resolve<SavegameBootstrap>().Loaded!;
        LateGameFactory.Write(savegame, game.Project!.Resolve<SavegameBuilder>());
        adjust?.Invoke(savegame);
        scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        for (var i = 0; i < 200 && scenes.IsLoadingFactory; i++) host.RunFrames(1);
        host.RunFrames(30 * 10);
        return (host, game);
    }

    public void Dispose()
    {
        foreach (var (folder, host, game) in _games)
        {
            host.RequestQuit();
            game.Dispose();
            host.Dispose();
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
        _games.Clear();
    }
}
