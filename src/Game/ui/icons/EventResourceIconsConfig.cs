namespace _Scripts.Entities.Ui;

/// <summary>The icons of one event theme's resources.</summary>
public sealed record EventResourceIconsConfig(EventTheme Theme, IReadOnlyList<EventResourceRecipeLevelSpritePair> ResourceIconPairs);
