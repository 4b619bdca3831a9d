namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>When the buy-next-slot buttons show: five slots are open before the first barrier, and every unlocked barrier opens five more.</summary>
public static class SlotsPurchaseRules
{
    public const int SlotsPerBarrier = 5;

    public static bool IsPurchaseButtonVisible(SlotsModel slots, int unlockedBarriers) =>
        !slots.AtMaxLevel() && slots.UnlockedSlots.CurrentValue < SlotsPerBarrier * unlockedBarriers + SlotsPerBarrier;

    /// <summary>The slot counter: unlocked slots out of the maximum, as a fraction for the slider.</summary>
    public static float FilledFraction(SlotsModel slots) =>
        slots.MaxLevel > 0 ? (float)slots.UnlockedSlots.CurrentValue / slots.MaxLevel : 0f;
}
