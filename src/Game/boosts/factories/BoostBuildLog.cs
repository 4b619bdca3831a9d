namespace _Scripts.Entities.Boosts.Factories;

/// <summary>
/// The boost builds of one scene in the order they ran, by the names in <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildSteps"/>. The boost
/// objects depend on one another (the history before the total, the total before the inventory views), so the order
/// is part of the design and is checked against <see cref="global::_Scripts.Entities.Boosts.Factories.BoostBuildSteps"/>' lists.
/// </summary>
public sealed class BoostBuildLog
{
    private readonly List<string> _steps = new();

    public IReadOnlyList<string> Steps => _steps;

    public void Record(string step) => _steps.Add(step ?? throw new ArgumentNullException(nameof(step)));

    public void Clear() => _steps.Clear();
}
