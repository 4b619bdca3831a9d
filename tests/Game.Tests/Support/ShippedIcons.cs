using _Scripts.Entities.Ui.Icons;
using Engine.Assets;
using Engine.Runtime;

namespace Game.Tests.Support;

/// <summary>Runs code that draws no game host with the shipped icon atlas, as the game gives it to its host.</summary>
internal static class ShippedIcons
{
    /// <summary>Makes a state with the shipped atlas current until the result is disposed.</summary>
    public static EngineState.Scope Enter()
    {
        var state = new EngineState();
        IconNames.UseAtlas(state, new AssetLoader(AssetLoader.DefaultContentRoot));
        return EngineState.Enter(state);
    }
}
