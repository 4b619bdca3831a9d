namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>What one migration run knows besides the payload text: the identity of the save game being lifted.</summary>
public sealed record MigrationContext(string SavegameId)
{
    /// <summary>A run without a known save id (the seed is then the empty text).</summary>
    public static MigrationContext None { get; } = new(string.Empty);
}
