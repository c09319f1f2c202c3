using Assets.Core.ShareService.Services;

namespace Assets.Core.ShareService;

/// <summary>Binds the sharing service. No screen shares this way, so the shell does not configure it.</summary>
public static class ShareServiceConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder) =>
        injectionBinder.Bind<IShareService, NativeShareService>().CrossContext();
}
