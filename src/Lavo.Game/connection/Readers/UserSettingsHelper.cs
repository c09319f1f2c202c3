using Lavo.Protocol;

namespace Assets.Game.Scripts.Helpers;

/// <summary>
/// Reads and changes the settings that the server keeps for a player; a switch is 1 for on and 0 for off.
/// Setters write into the shared object and send nothing. Without an object every switch is on and stays so.
/// </summary>
public sealed class UserSettingsHelper(DataObject? data)
{
    public const string SETTINGS = UserHelper.SETTINGS;
    public const string INVITATION = "invitation";
    public const string PRIVATE_CHAT = "privateChat";
    public const string TABLE_CHAT = "tableChat";
    public const string SOUND = "sound";
    public const string CHAT_BALLOON = "chatBalloon";
    public const string VISIBLE = "isVisible";
    public const string FONT_TYPE = "fontType";
    public const string NICK_COLOR = "nickColor";
    public const string COLOR = "color";

    public UserSettingsHelper(User? user)
        : this(UserHelper.Settings(user))
    {
    }

    public DataObject? Data { get; set; } = data;

    /// <summary>Accepts table invitations.</summary>
    public int Invitation { get => Switch(INVITATION); set => Data?[INVITATION] = value; }

    /// <summary>Accepts private messages and nudges.</summary>
    public int PrivateChat { get => Switch(PRIVATE_CHAT); set => Data?[PRIVATE_CHAT] = value; }

    public int TableChat { get => Switch(TABLE_CHAT); set => Data?[TABLE_CHAT] = value; }

    public int Sound { get => Switch(SOUND); set => Data?[SOUND] = value; }

    public int ChatBaloons { get => Switch(CHAT_BALLOON); set => Data?[CHAT_BALLOON] = value; }

    /// <summary>Is shown in user lists.</summary>
    public int Visible { get => Switch(VISIBLE); set => Data?[VISIBLE] = value; }

    public string? Font { get => Data?.GetString(FONT_TYPE); set => Data?[FONT_TYPE] = value; }

    /// <summary>The colour of the player's name in a chat, as "#RRGGBB".</summary>
    public string? NickColor { get => Data?.GetString(NICK_COLOR); set => Data?[NICK_COLOR] = value; }

    /// <summary>The colour of the player's lines in a chat, as "#RRGGBB".</summary>
    public string? Color { get => Data?.GetString(COLOR); set => Data?[COLOR] = value; }

    /// <summary>Lets go of the settings object.</summary>
    public void Dispose() => Data = null;

    private int Switch(string key) => Data?.GetInt(key) ?? 1;
}
