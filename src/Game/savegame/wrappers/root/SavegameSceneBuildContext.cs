using _Scripts.Core.SceneSwitching;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Root;

/// <summary>
/// What every child scene's build reads besides the parts its steps publish: the game's save game and the transfer
/// that opened the scene (the scene the player came from, and what the scene was asked to do first).
/// </summary>
public abstract class SavegameSceneBuildContext : SceneBuildContext
{
    private readonly BaseSavegame _savegame;
    private readonly SceneTransferArguments _transfer;

    protected SavegameSceneBuildContext(string scene, BaseSavegame savegame, CompositeDisposable disposer, SceneTransferArguments transfer)
        : base(scene, disposer)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
    }

    public PayloadSavegame Payload => _savegame.PayloadSavegame;

    /// <summary>The scene the player came from, where leaving this one returns.</summary>
    public Scenes LastScene => _transfer.FromScene;

    /// <summary>The action the transfer asks of this scene, or <paramref name="none"/> when it names none of this scene's.</summary>
    protected TAction SceneActionOr<TAction>(TAction none) where TAction : struct, Enum =>
        _transfer.SceneAction is TAction action ? action : none;
}
