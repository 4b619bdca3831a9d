using _Scripts.Core.Composition;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Avatars;
using _Scripts.Services.Online.CloudSave;
using _Scripts.Services.Online.Linking;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Cloud;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// The project-wide backend client and everything over it, one instance each for the run: the address (set once the
/// backend is known), the request layer and its call logger, the platform game services and their sign-in dialog, the
/// backend logins, links and sign-in flow, the account-id history and the cloud save. Answers reach the main thread
/// through the host's dispatcher; timers run on the host's frame clock. Each is bound only when the context has none yet.
/// </summary>
public sealed class OnlineServicesInstaller : Installer
{
    public const string BackendLoggerId = "Backend";
    public const string SignInLoggerId = "PlatformSignIn";
    public const string CloudSaveLoggerId = "SavegameUpload";

    public override void InstallBindings()
    {
        var c = Container;
        foreach (var id in new[] { BackendLoggerId, SignInLoggerId, CloudSaveLoggerId })
            if (c.Unbound<ILogger>(id))
                c.Bind<ILogger>().WithId(id).FromMethod(ctx => ctx.Container.Resolve<ILoggerFactory>().CreateLogger((string)ctx.Id!)).AsSingle();
        if (c.Unbound<BackendAddress>()) c.BindInterfacesAndSelfTo<BackendAddress>().AsSingle();
        if (c.Unbound<IWebGetter>())
            c.Bind<IWebGetter>().FromMethod(_ => new HttpWebGetter(WebClients.Create())).AsSingle();
        if (c.Unbound<BackendClient>())
            c.Bind<BackendClient>().FromMethod(ctx =>
            {
                var host = ctx.Container.Resolve<GameHost>();
                return new BackendClient(ctx.Container.Resolve<IWebGetter>(), ctx.Container.Resolve<IBackendAddress>(), work => host.Dispatcher.Post(_ => work(), null));
            }).AsSingle();
        c.Bind<BackendRequestFactory>().AsSingle();
        c.Bind<IBackendCallLogger>().FromMethod(ctx => new BackendCallLogger(ctx.Container.Resolve<ILogger>(BackendLoggerId), ctx.Container.Resolve<IDebugService>())).AsSingle();
        c.Bind<BackendLoginConnection>().AsSingle();

        c.Bind<PlatformCredentialFile>().FromMethod(ctx => new PlatformCredentialFile(ctx.Container.Resolve<GameHost>().Data.Root)).AsSingle();
        c.Bind<PlatformOptOutPersistence>().AsSingle();
        c.BindInterfacesAndSelfTo<PlatformSignInDialogBridge>().AsSingle();
        c.BindInterfacesAndSelfTo<AccountSwitchConfirmationBridge>().AsSingle();
        if (c.Unbound<IDevicePlatformAuthConnection>())
            c.BindInterfacesAndSelfTo<PlatformServicesAuthConnection>().AsSingle().WithArgumentId("logger", SignInLoggerId);
        if (c.Unbound<IDevicePlatformAuthService>())
            c.BindInterfacesAndSelfTo<DevicePlatformAuthService>().AsSingle().WithArgumentId("logger", SignInLoggerId);
        c.BindInterfacesAndSelfTo<DeviceAuthService>().AsSingle().WithArgumentId("logger", SignInLoggerId);
        c.BindInterfacesAndSelfTo<PlatformAccountAuthService>().AsSingle().WithArgumentId("logger", SignInLoggerId);
        c.BindInterfacesAndSelfTo<AccountLinkService>().AsSingle().WithArgumentId("logger", SignInLoggerId);
        c.BindInterfacesAndSelfTo<BackendPersistenceUploadConnection>().AsSingle();
        if (c.Unbound<IBackendPersistence>()) c.BindInterfacesAndSelfTo<BackendPersistence>().AsSingle().WithArgumentId("logger", BackendLoggerId);
        c.BindInterfacesAndSelfTo<BackendAuthService>().AsSingle().WithArgumentId("logger", SignInLoggerId).Eager();

        c.BindInterfacesAndSelfTo<PlayerAvatarService>().AsSingle();

        c.BindInterfacesAndSelfTo<SavegameDetailsService>().AsSingle();
        c.Bind<SavegameDataConnection>().AsSingle();
        c.BindInterfacesAndSelfTo<SavegameDownloadService>().AsSingle();
        if (c.Unbound<ISavegameUploadService>()) c.BindInterfacesAndSelfTo<SavegameUploadService>().AsSingle().WithArgumentId("logger", CloudSaveLoggerId);
    }
}
