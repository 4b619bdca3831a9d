/*
 * Ties event themes to factories for the event model, and lets callers read a possibly null model
 * without checking it first.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The event factory of a theme (1000 × (theme + 1)), and the current event's factory and id with their defaults.</summary>
public static class EventFactoryExtensions
{
    /// <summary>
    /// A theme without an arm throws, already in the EventFactoryDataModel constructor, which maps
    /// the stored theme.
    /// </summary>
    public static Factory ToEventFactory(this EventTheme theme) => theme switch
    {
        EventTheme.Food => Factory.DE1_F0_FoodEventFactory,
        EventTheme.Space => Factory.DE2_F0_SpaceEventFactory,
        EventTheme.Medieval => Factory.DE3_F0_MedievalEventFactory,
        EventTheme.Candy => Factory.DE4_F0_CandyEventFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };

    /// <summary>
    /// A null model gives the Food factory, so the result alone cannot tell "no event" from a Food
    /// event.
    /// </summary>
    public static Factory GetCurrentEventFactoryOrDefault(this EventFactoryDataModel? model) => model?.Factory.CurrentValue ?? Factory.DE1_F0_FoodEventFactory;

    /// <summary>
    /// A null model gives -1.
    /// </summary>
    public static int GetCurrentEventIdOrDefault(this EventFactoryDataModel? model) => model?.EventId ?? -1;
}
