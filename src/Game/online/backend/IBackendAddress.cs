using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>Where the backend answers: absent until it is known (an in-process backend is still starting).</summary>
public interface IBackendAddress
{
    ReadOnlyReactiveProperty<Uri?> BaseUrl { get; }
}
