using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>Base of the importers of the bubble order.</summary>
public abstract class AbstractBubbleImporter : IBubblesSortingData, Engine.Injection.IInitializable
{
    public abstract int GetSortingIndex(BubbleType bubbleType);

    public abstract void Initialize();
}
