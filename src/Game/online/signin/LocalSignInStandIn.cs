using R3;

namespace _Scripts.Entities.Online;

/// <summary>Local stand-in of the platform sign-in: signing in makes a random id; it can be told to fail.</summary>
public sealed class LocalSignInStandIn : IPlatformSignInStandIn, IDisposable
{
    private readonly ReactiveProperty<string?> _id = new(null);

    public bool FailSignIn { get; set; }

    public ReadOnlyReactiveProperty<string?> AuthenticationId => _id;

    public bool IsAuthenticated => _id.Value != null;

    public void SignIn(bool silent)
    {
        if (!FailSignIn) _id.Value = Guid.NewGuid().ToString("N");
    }

    public void SignOut() => _id.Value = null;

    public void Dispose() => _id.Dispose();
}
