/*
 * Holds one player's profile, copied field by field from the reply to a GetUserInfo request.
 * UserProfileService builds it and uses UserId to find the callers waiting for that player.
 * Callers who shared a request get the same instance, so a property that one of them sets changes
 * for the others too. Later pushes do not update a profile that has been handed out.
 */
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>A player's full profile.</summary>
public sealed class UserProfileVO
{
    /// <summary>
    /// This and the public constants below are keys of the server's reply, so their values must
    /// stay exactly as the server spells them, whatever the constant is called.
    /// </summary>
    public const string COUNTRY = "country";
    public const string WON_GAMES = "wonGames";
    public const string LEVEL = "level";
    public const string BLOCK_TYPE = "blockType";
    public const string FRIENDS_COUNT = "friendsCount";
    public const string SCREEN_NAME = "screenName";
    public const string USER_ID = "userId";
    public const string POINT = "point";
    public const string GEM = "gem";
    public const string IS_VIP = "isVip";
    public const string HIGHEST_CANAK = "highestCanak";
    public const string CANAK_COUNT = "canakCount";
    public const string PLAYED_GAMES = "playedGames";
    public const string IS_FRIEND = "isFriend";
    public const string WHO_LOOK_COUNT = "wlc";
    /// <summary>
    /// This key and the next two are looked up inside the nested object under LevelDetailsKey, not
    /// at the top level of the reply.
    /// </summary>
    public const string CURRENT_LEVEL_POINT = "clp";
    public const string MY_LEVEL_POINT = "mlp";
    public const string NEXT_LEVEL_POINT = "nlp";

    private const string LevelDetailsKey = "ld";

    /// <summary>The blank profile that a card shows until the server has answered.</summary>
    public UserProfileVO()
    {
    }

    /// <summary>
    /// The property defaults are set first and then overwritten. A text that the reply lacks
    /// therefore ends up null here, where the blank profile has an empty one, and readers must
    /// allow for both.
    /// </summary>
    public UserProfileVO(DataObject reply)
    {
        WhoLookCount = reply.GetString(WHO_LOOK_COUNT);
        Country = reply.GetString(COUNTRY);
        WonGames = reply.GetInt(WON_GAMES);
        Level = reply.GetInt(LEVEL);
        BlockType = reply.GetInt(BLOCK_TYPE);
        FriendsCount = reply.GetInt(FRIENDS_COUNT);
        ScreenName = reply.GetString(SCREEN_NAME);
        // Decides who is answered: OnProfile resolves the callers waiting under this name, and
        // with a null or empty one it resolves nobody.
        UserId = reply.GetString(USER_ID);
        Point = reply.GetInt(POINT);
        Gem = reply.GetInt(GEM);
        HighestCanak = reply.GetInt(HIGHEST_CANAK);
        CanakCount = reply.GetInt(CANAK_COUNT);
        PlayedGames = reply.GetInt(PLAYED_GAMES);
        IsFriend = reply.GetBool(IS_FRIEND);
        IsVip = reply.GetBool(IS_VIP);

        // An empty object stands in for missing level details, so that the three reads below need
        // no null checks.
        var levelDetails = reply.GetObject(LevelDetailsKey) ?? new DataObject();
        CurruntLevelPoint = levelDetails.GetLong(CURRENT_LEVEL_POINT);
        MyLevelPoint = levelDetails.GetLong(MY_LEVEL_POINT);
        NextLevelPoint = levelDetails.GetLong(NEXT_LEVEL_POINT);
    }

    /// <summary>How many players have looked at this profile.</summary>
    public string? WhoLookCount { get; set; } = "0";

    public string? Country { get; set; } = "";
    public int WonGames { get; set; }
    /// <summary>
    /// A blank card starts at level 1, not 0; a reply replaces this with its own number.
    /// </summary>
    public int Level { get; set; } = 1;
    public int BlockType { get; set; }
    public int FriendsCount { get; set; }
    public string? ScreenName { get; set; } = "";
    public string? UserId { get; set; } = "";

    /// <summary>Chips.</summary>
    public int Point { get; set; }

    /// <summary>Diamonds.</summary>
    public int Gem { get; set; }

    /// <summary>The largest pot won.</summary>
    public int HighestCanak { get; set; }

    /// <summary>The number of pots won.</summary>
    public int CanakCount { get; set; }

    public int PlayedGames { get; set; }
    /// <summary>
    /// True as of the reply. A later change of friendship alters SOManager.myFriendList and raises
    /// UserBlocked, after which a fresh profile has to be requested.
    /// </summary>
    public bool IsFriend { get; set; }
    public bool IsVip { get; set; }

    /// <summary>The level points at which the current level began.</summary>
    public long CurruntLevelPoint { get; set; }

    public long MyLevelPoint { get; set; }
    public long NextLevelPoint { get; set; }

    /// <summary>Not part of the reply: screens set it from the own block list.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>Not part of the reply.</summary>
    public bool IsBlockedMe { get; set; }
}
