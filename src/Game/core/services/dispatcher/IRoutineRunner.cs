using System.Collections;

namespace _Scripts.Services.Dispatching;

/// <summary>Runs resumable routines on the main thread; disposing the handle stops the routine.</summary>
public interface IRoutineRunner
{
    IDisposable StartRoutine(IEnumerator routine);
}
