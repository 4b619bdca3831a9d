using _Scripts.Core.Balancing;

namespace Game.Tests.factory;

/// <summary>The shipped balancing tables, as the game loads them.</summary>
internal static class BalancingTableFiles
{
    public static T Load<T>() where T : class, IBalancingTable =>
        BalancingTableLoader.FromDirectory(Path.Combine(AppContext.BaseDirectory, "Content")).Load<T>($"Balancing/{typeof(T).Name}.json");
}
