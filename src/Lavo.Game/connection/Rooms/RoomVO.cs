namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>One salon of the catalogue.</summary>
public sealed class RoomVO
{
    /// <summary>The quick-play salon, for which the server picks the room.</summary>
    public const string NAME_SERI_SALON = "seriSalon";

    public const string TITLE = "title";
    public const string MIN_ENTRY = "min_entery";
    public const string BET_RANGE = "bet_range";
    public const string USER_COUNT = "userCount";
    public const string INDEX_NO = "indexNo";

    /// <summary>The quick-play salon first, then the fullest.</summary>
    public static IComparer<RoomVO> DisplayOrder { get; } =
        Comparer<RoomVO>.Create((a, b) => (b.IsQuickPlay, b.UserCount).CompareTo((a.IsQuickPlay, a.UserCount)));

    /// <summary>The name of both the salon's room and the room group that holds its tables.</summary>
    public required string Name { get; init; }

    public int Index { get; set; }

    /// <summary>The chips that a player needs to enter.</summary>
    public int MinEntry { get; set; }

    public string? Title { get; set; }

    /// <summary>The lowest and the highest stake, joined by "-".</summary>
    public string? BetRange { get; set; }

    public int UserCount { get; set; }

    public bool IsQuickPlay => Name == NAME_SERI_SALON;

    public override string ToString() => $"{{Name:{Name}, Index:{Index}, UserCount:{UserCount}, Title:{Title}}}";

    /// <summary>Takes over a newer record of the same salon, so that screens that hold this one see the change.</summary>
    internal void CopyFrom(RoomVO newer)
    {
        Index = newer.Index;
        MinEntry = newer.MinEntry;
        Title = newer.Title;
        BetRange = newer.BetRange;
        UserCount = newer.UserCount;
    }
}
