using System.Text.RegularExpressions;

namespace Lavo.LocalServer.Accounts;

/// <summary>A player's preferences. They always travel whole, since a client reads a missing switch as off.</summary>
public sealed partial class PlayerSettings
{
    internal const string VisibleKey = "isVisible";

    private const string NickColorKey = "nickColor";
    private const string ColorKey = "color";
    private const string FontKey = "fontType";
    private const string Black = "#000000";
    private const int LongestFontName = 40;

    private readonly DataObject _values = new()
    {
        ["invitation"] = 1,
        ["privateChat"] = 1,
        ["tableChat"] = 1,
        ["sound"] = 1,
        ["chatBalloon"] = 1,
        [VisibleKey] = 1,
        [FontKey] = "Myriad Web Pro",
        [NickColorKey] = Black,
        [ColorKey] = Black,
    };

    public bool Invitation => _values.GetInt("invitation") == 1;

    public bool PrivateChat => _values.GetInt("privateChat") == 1;

    public bool IsVisible => _values.GetInt(VisibleKey) == 1;

    public DataObject ToData() => _values.ToDataObject(entry => entry.Key, entry => entry.Value);

    /// <summary>The style that his chat lines carry.</summary>
    internal DataObject ChatStyle() => new[] { FontKey, ColorKey, NickColorKey }.ToDataObject(key => key, key => _values[key]);

    /// <summary>Takes those of a player's wishes that he is entitled to: hiding, colours and fonts are for VIP members.</summary>
    internal void Take(DataObject wishes, Account owner)
    {
        foreach (var (key, value) in wishes.Where(wish => MaySet(owner, wish.Key, wish.Value)))
            Set(key, value);
    }

    /// <summary>Ignores a key that is no setting, and a value of the wrong type.</summary>
    internal void Set(string key, DataValue value)
    {
        if (_values.ContainsKey(key) && _values[key].Type == value.Type)
            _values[key] = value;
    }

    private static bool MaySet(Account account, string key, DataValue value) => key switch
    {
        VisibleKey => value.AsInt() == 1 || account.IsVip || account.IsRoot,
        NickColorKey or ColorKey => account.IsVip && Color().IsMatch(value.AsString() ?? ""),
        FontKey => account.IsVip && value.AsString() is { Length: <= LongestFontName },
        _ => true,
    };

    [GeneratedRegex(@"^#[0-9A-Fa-f]{6}\z")]
    private static partial Regex Color();
}
