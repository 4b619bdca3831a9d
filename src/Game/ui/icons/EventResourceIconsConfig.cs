using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Ui.Icons;

/// <summary>The icons of one event theme's resources.</summary>
public sealed record EventResourceIconsConfig(EventTheme Theme, IReadOnlyList<EventResourceRecipeLevelSpritePair> ResourceIconPairs);
