using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Startup.Composition;
using _Scripts.Services.Startup.GameScene;
using BenchmarkDotNet.Attributes;
using Engine.Input;
using Engine.Runtime;

namespace Brightworks.Benchmarks;

/// <summary>
/// Opening the full shop, measured in one run on the headless host: the frame of the first factory with the shop
/// closed (the baseline), and the two frames of opening it at the super-cash section (the panel shows, its rows are laid
/// out, and the next frame scrolls to the section), every section filled. Target: the opening within the 33 ms frame
/// budget (the Mean column, per opening).
/// </summary>
[MemoryDiagnoser]
public class ShopBenchmark
{
    private string _folder = null!;
    private HeadlessHost _host = null!;
    private GameCompositionRoot _game = null!;
    private ShopController _shop = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("brightworks-shop-").FullName;
        _host = new HeadlessHost(new GameHostOptions { DataDirectory = _folder, StartUtc = HeadlessHost.DeterministicStart });
        _game = GameCompositionRoot.Start(_host, new InputInjector());
        if (_game.StartupError != null) throw new InvalidOperationException("The game cannot start: " + _game.StartupError.Message);
        var scenes = _game.Project!.Resolve<ISceneManagementService>();
        for (var i = 0; i < 600 && !(_game.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory); i++) _host.RunFrames(1);
        _host.RunFrames(30);
        var step = _game.ContextOf(Scenes.Game)!.Resolve<GameSceneInitializer>().CurrentFrames!.Context.Get<ShopPanelLoadStep>();
        _shop = step.Controller ?? throw new InvalidOperationException("The game scene has no shop.");
        _shop.Open(IapShopSection.SuperCashHeader);
        _host.RunFrames(10);
        if (step.IapShop is not { } view || !view.IsShown(IapShopSection.SuperCashItems) || !view.IsShown(IapShopSection.InstantCashItems))
            throw new InvalidOperationException("The shop does not show its sections.");
        _shop.Close(CloseSource.UiInteraction);
        _host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.RequestQuit();
        _game.Dispose();
        _host.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [IterationSetup(Target = nameof(OpenShop))]
    public void CloseShop()
    {
        _shop.Close(CloseSource.UiInteraction);
        _host.RunFrames(2);
    }

    [Benchmark(Baseline = true, Description = "First factory frame, shop closed")]
    public void ClosedFrame() => _host.RunFrames(1);

    [Benchmark(Description = "Opening the full shop (its two frames)")]
    [InvocationCount(1)]
    public void OpenShop()
    {
        _shop.Open(IapShopSection.SuperCashHeader);
        _host.RunFrames(2);
    }
}
