/*
 * Feeds system messages to a logged-in client and checks where each one ends up: in an alert, in
 * the chat, on the board or nowhere. The constructor logs in a guest and Dispose closes the game.
 * As xUnit creates a new instance for every case, no alert or opened link carries over.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.Signals;

namespace Lavo.Game.Tests.Lobby;

public sealed class SystemMessageTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public SystemMessageTests() => _game.LogInAsGuest();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("https://example.com/update", true)]
    [InlineData("market://details?id=com.lavo.lavo101", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("smb://example.com/setup.exe", false)]
    [InlineData(null, false)]
    public void The_update_button_opens_only_web_and_store_links(string? url, bool opens)
    {
        _game.ReceiveSystemMessage(new() { ["message"] = "Yeni sürüm", ["ecode"] = 1, ["url"] = url });

        // The button is there for every link, even a null one; only what pressing it opens
        // differs.
        _game.AnswerAlert("Güncelle");

        Assert.Equal(opens ? [url!] : [], _game.Window.OpenedLinks);
    }

    [Fact]
    public void A_plain_message_replaces_the_one_before_ends_the_wait_and_is_shown_as_the_server_wrote_it()
    {
        _game.ReceiveSystemMessage(new() { ["message"] = "first" });
        // The loading screen is put up so that the second message has something to end.
        _game.Service<IViewManagerService>().ShowLoading();

        _game.ReceiveSystemMessage(new() { ["message"] = " Puan<100 olan masalar <b>kapandı</b> " });
        _game.Run(1);

        // The outer spaces and bold tags are gone from the plain text, but "<100" is no tag and
        // must survive.
        Assert.Equal("Puan<100 olan masalar kapandı", Assert.Single(_game.All<AlertView>()).Text.PlainText);
        Assert.False(_game.Shows<LoadingView>());
    }

    /// <summary>
    /// Message a goes to chat despite its code. Message b has an unknown type, which silences code
    /// 7 as well. Message c has no type, so code 7 reaches the board and outranks its ecode.
    /// Message d and the blank one are heard nowhere and raise no alert.
    /// </summary>
    [Fact]
    public void The_type_outranks_the_code_and_the_code_the_outcome()
    {
        var heard = new List<string>();
        _game.Service<SystemMessageToChatSignal>().AddListener((text, chat) => heard.Add($"chat {chat}: {text}"));
        _game.Service<SystemMessageToGameSignal>().AddListener((code, text) => heard.Add($"board {code}: {text}"));

        _game.ReceiveSystemMessage(new() { ["message"] = "a", ["type"] = "chat", ["code"] = 2 });
        _game.ReceiveSystemMessage(new() { ["message"] = "b", ["type"] = "other", ["code"] = 7 });
        _game.ReceiveSystemMessage(new() { ["message"] = "c", ["code"] = 7, ["ecode"] = 3 });
        _game.ReceiveSystemMessage(new() { ["message"] = "d", ["ecode"] = 9 });
        _game.ReceiveSystemMessage(new() { ["message"] = "  " });

        Assert.Equal(["chat 0: a", "board 7: c"], heard);
        Assert.False(_game.Shows<AlertView>() || _game.Shows<InviteMyFriendRequestView>());
    }
}
