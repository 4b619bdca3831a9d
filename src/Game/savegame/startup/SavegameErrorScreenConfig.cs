namespace _Scripts.Services.Savegame.Startup;

/// <summary>Texts and colours of the screen shown when start-up stops because the save game cannot be loaded.</summary>
public sealed class SavegameErrorScreenConfig
{
    public const string ResourcePath = "Configs/SavegameErrorScreenConfig";

    public string Title { get; set; } = "";

    /// <summary>Shown for a save game of a newer build; {0} is its savegame version, {1} the newest this build reads.</summary>
    public string NewerVersionMessage { get; set; } = "";

    /// <summary>Shown when no file could be lifted to this build's version; {0} is the stored version, {1} the step that failed.</summary>
    public string MigrationFailedMessage { get; set; } = "";

    /// <summary>Shown for any other failure.</summary>
    public string LoadFailedMessage { get; set; } = "";

    /// <summary>The title over <see cref="UnexpectedErrorMessage"/>.</summary>
    public string UnexpectedErrorTitle { get; set; } = "";

    /// <summary>Shown when the running game met an error nobody handled; {0} is its first line.</summary>
    public string UnexpectedErrorMessage { get; set; } = "{0}";

    /// <summary>
    /// Shown when a shipped file that only one part of the running game reads cannot be used as that part opens; {0} is
    /// the part's name from <see cref="SceneNames"/>, {1} the file's message.
    /// </summary>
    public string SceneCannotOpenMessage { get; set; } = "{0}: {1}";

    /// <summary>The parts of the game by scene name, as <see cref="SceneCannotOpenMessage"/> names them.</summary>
    public Dictionary<string, string> SceneNames { get; set; } = new();

    public string Footer { get; set; } = "";

    /// <summary>The footer under <see cref="UnexpectedErrorMessage"/>.</summary>
    public string UnexpectedErrorFooter { get; set; } = "";
    public string BackgroundColor { get; set; } = "#000000";
    public string TextColor { get; set; } = "#FFFFFF";
}
