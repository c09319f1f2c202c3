namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>A minimal profile that no server record stands behind.</summary>
public sealed class BasicProfileVO : IBasicProfileInfo
{
    public string? Id { get; set; }
    public string? ScreenName { get; set; }
    public string? Gender { get; set; }
    public string? Photo { get; set; }
    public int Points { get; set; }

    /// <summary>Fills the profile and returns it.</summary>
    public BasicProfileVO Set(string? screenName, string? id, string? gender, string? photo, int points)
    {
        ScreenName = screenName;
        Id = id;
        Gender = gender;
        Photo = photo;
        Points = points;
        return this;
    }
}
