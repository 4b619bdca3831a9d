
namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>One step of the factory loading: the share done (0 to 1) and the label of the step.</summary>
public sealed record GameLoadingProgressEvent(double Percentage, string Description);
