namespace _Scripts.Core.Lifecycle;

/// <summary>Stand-in for the application service's quit: the desktop closes its window and ends the game.</summary>
public interface IApplicationServiceStandIn
{
    void Quit();
}
