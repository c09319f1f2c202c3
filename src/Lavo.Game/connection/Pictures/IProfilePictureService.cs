using Lavo.Protocol;

namespace Assets.Game.Scripts.ProfilePictureService.Services;

/// <summary>Players' pictures from the web. A promise fails when there is no picture, or it cannot be fetched or read.</summary>
public interface IProfilePictureService
{
    /// <summary>The picture at any http or https address.</summary>
    Promise<Sprite> Load(string? url);

    Promise<Sprite> Load(User? user, bool thumb);

    /// <summary>The picture of that file name, which the player of that user name has under the web root.</summary>
    Promise<Sprite> Load(string? id, string? fileName, bool thumb);
}
