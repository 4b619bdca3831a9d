namespace _Scripts.Services.Startup.Loading;

/// <summary>Texts and colours of the start screen shown while the game is being built.</summary>
public sealed class StartScreenConfig
{
    public const string ResourcePath = "Configs/StartScreenConfig";

    public string Title { get; set; } = "";
    public string Subtitle { get; set; } = "";
    public string BackgroundColor { get; set; } = "#000000";
    public string AccentColor { get; set; } = "#FFFFFF";
    public string TextColor { get; set; } = "#FFFFFF";
}
