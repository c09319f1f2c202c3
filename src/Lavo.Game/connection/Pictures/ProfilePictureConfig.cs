/*
 * Registers Service as the implementation behind IProfilePictureService, with a cross-context
 * binding so that it is not confined to the context configured here.
 */
using Assets.Game.Scripts.ProfilePictureService.Services;

namespace Assets.Game.Scripts.ProfilePictureService;

/// <summary>Binds the loader of profile pictures.</summary>
public static class ProfilePictureConfig
{
    public static void Configure(CommandBinder commandBinder, InjectionBinder injectionBinder, MediationBinder mediationBinder)
    {
        injectionBinder.Bind<IProfilePictureService, Service>().CrossContext();
    }
}
