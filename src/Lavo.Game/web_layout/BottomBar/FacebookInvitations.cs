/*
 * Asks Facebook's Graph API for friends who can be invited and turns the JSON answer into profiles
 * that the bottom bar can list. GetInvitableFriends sends the query only when IsReady holds; Read
 * then takes the answer apart and ReadFriend builds a profile from each entry. An empty or
 * unreadable answer reaches the callback as an empty list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Assets.Core.Platform;
using Assets.Game.Scripts.SmartFoxService.VO;

namespace Assets.Game.Scripts.WebGL;

/// <summary>Finds and invites the player's Facebook friends who do not play yet.</summary>
internal static class FacebookInvitations
{
    public const string Message = "Haydi Lavo oynamaya";

    private const string Query = "me/invitable_friends?fields=middle_name,name,picture.type(normal)&limit=25";

    public static bool IsReady(this IFacebook facebook) => facebook.IsInitialized && facebook.IsLoggedIn;

    /// <summary>Never calls back without a sign-in.</summary>
    public static void GetInvitableFriends(this IFacebook facebook, Action<List<BasicProfileVO>> onResult)
    {
        if (facebook.IsReady())
            facebook.GraphGet(Query, answer => onResult(string.IsNullOrEmpty(answer) ? [] : Read(answer)));
    }

    private static List<BasicProfileVO> Read(string answer)
    {
        // The spread runs the lazy Select inside the try, so an exception from ReadFriend is
        // caught here too and empties the whole list. A missing "data" gives no friends, and
        // entries that are not objects are skipped.
        try
        {
            return [.. (JsonNode.Parse(answer)?["data"]?.AsArray() ?? []).OfType<JsonObject>().Select(ReadFriend)];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"The invitable friends cannot be read: {error.Message}");
            return [];
        }
    }

    private static BasicProfileVO ReadFriend(JsonObject friend) => new BasicProfileVO().Set(
        screenName: friend["name"]?.ToString(),
        id: friend["id"]?.ToString(),
        gender: "",
        photo: friend["picture"]?["data"]?["url"]?.ToString(),
        points: 0);
}
