using _Scripts.Core.Ui.Enums;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>The position of each bubble kind in the bubble column.</summary>
public interface IBubblesSortingData
{
    int GetSortingIndex(BubbleType bubbleType);
}
