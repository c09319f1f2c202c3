namespace Assets.Game.Scripts.Helpers;

/// <summary>The least that a list row or a profile card needs to know of a player, whatever the source.</summary>
public interface IBasicProfileInfo
{
    /// <summary>The player's user name on the server: his numeric id as text.</summary>
    string? Id { get; }

    string? ScreenName { get; }

    /// <summary>"f", in either case, is female; anything else is male.</summary>
    string? Gender { get; }

    /// <summary>The file name of the profile picture.</summary>
    string? Photo { get; }

    /// <summary>Chips.</summary>
    int Points { get; }
}

internal static class BasicProfileInfoExtensions
{
    /// <summary>The profile's diagnostic text.</summary>
    public static string Describe(this IBasicProfileInfo profile) =>
        $"{profile.GetType().Name} {{ Id:{profile.Id}, ScreenName:{profile.ScreenName}, Points:{profile.Points}, " +
        $"Gender:{profile.Gender}, Photo:{profile.Photo} }}";
}
