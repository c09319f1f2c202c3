using Assets.Game.Scripts.ProfilePictureService.Services;
using Lavo.Protocol;

namespace Assets.Game.Scripts.UI;

/// <summary>Puts a player's picture into an image: the default one at once, and his own when it has arrived.</summary>
public static class PlayerPicture
{
    public static Sprite? DefaultFor(string? gender) =>
        (UserHelper.IsFemale(gender) ? "Avatar-Female" : "Avatar-Male").ToSprite();

    /// <summary>A picture that arrives after the image was given to someone else, or to nobody, is dropped.</summary>
    public static void ShowPlayer(this Image image, string? gender, Promise<Sprite>? picture = null) =>
        image.ShowUntilLoaded(DefaultFor(gender), picture);

    /// <inheritdoc cref="ShowPlayer(Image, string?, Promise{Sprite}?)"/>
    public static void ShowPlayer(this Image image, User? user, IProfilePictureService pictures) =>
        image.ShowPlayer(UserHelper.Gender(user), pictures.Load(user, thumb: false));

    /// <inheritdoc cref="ShowPlayer(Image, string?, Promise{Sprite}?)"/>
    public static void ShowPlayer(this Image image, IBasicProfileInfo player, IProfilePictureService pictures) =>
        image.ShowPlayer(player.Gender, pictures.Load(player.Id, player.Photo, thumb: false));

    public static void ShowRobot(this Image image) => image.ShowUntilLoaded("Avatar-Robot".ToSprite(), picture: null);

    private static void ShowUntilLoaded(this Image image, Sprite? placeholder, Promise<Sprite>? picture)
    {
        var awaited = image.Get<AwaitedPicture>() ?? image.Attach(new AwaitedPicture());
        (image.Sprite, awaited.Promise) = (placeholder, picture);
        picture?.Then(sprite =>
        {
            if (awaited.Promise == picture)
                image.Sprite = sprite;
        });
    }

    private sealed class AwaitedPicture : Behaviour
    {
        public Promise<Sprite>? Promise { get; set; }
    }
}
