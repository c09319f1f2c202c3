/*
 * Checks the chat service against a connection whose incoming messages the test supplies and whose
 * outgoing ones it reads back as strings. ServicesFixture holds the game: tests join rooms and
 * players through it, call the service, and compare what was sent with what the service stored.
 * They cover the style of room messages, private conversations, and the result for names that are
 * not known.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Enums;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using static Lavo.Game.Tests.Connection.Records;

namespace Lavo.Game.Tests.Connection;

public sealed class ChatServiceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so rooms, players and
    /// conversations never carry over.
    /// </summary>
    private readonly ServicesFixture _game = new();

    private IChatService Chat => _game.Get<IChatService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both cases store the colour #FF0000. Without VIP it is ignored for the default font and
    /// black; with VIP it is used, and the settings that are missing go out empty.
    /// </summary>
    [Theory]
    [InlineData(false, "fontType='Myriad Web Pro' color='#000000' nickColor='#000000'")]
    [InlineData(true, "fontType='' color='#FF0000' nickColor=''")]
    public void Only_a_VIP_chats_in_his_own_style(bool isVip, string style)
    {
        var connection = _game.Get<ISmartFoxService>();
        connection.Me!.Variables["isVip"] = isVip;
        connection.Settings!.Data = new DataObject { ["color"] = "#FF0000" };
        _game.EnterSalon(Salon("gold"));

        Chat.Send(new RoomVO { Name = "gold" }, "selam");
        Chat.Send(_game.Join(Table()), "hadi");

        // The same call serves both rooms, but the salon's message alone carries
        // roomType='static'.
        Assert.Collection(
            _game.Sent(),
            salon => Assert.EndsWith($"m='selam' p=({style} roomType='static')", salon),
            table => Assert.EndsWith($"m='hadi' p=({style})", table));
    }

    [Fact]
    public void Both_directions_share_one_conversation_until_the_connection_is_lost()
    {
        // The player has an id, 7, and a name, "2002". The client sends by name, the server's
        // message gives just the id, and both must end up in the conversation kept under "2002".
        _game.Join(Salon("gold"), Player(7, "2002", new Variable("screenName", "Ayşe")));

        Chat.Send("2002", "selam");
        _game.Receive(ActionId.ChatMessage, new() { ["t"] = (byte)ChatKind.Private, ["u"] = 7, ["m"] = "merhaba" });
        Chat.SendVibration("2002");

        var (id, chat) = Assert.Single(Chat.GetPrivateChats());
        Assert.Equal(("2002", "Ayşe"), (id, chat.Name));
        // The nudge goes out as an extension request, not as a chat message, yet it is stored as a
        // line of one's own.
        Assert.Equal(
            [(true, "selam"), (false, "merhaba"), (true, "titreşim gönderdi.")],
            chat.Messages.Select(line => (line.User.IsItMe, line.Message)));
        Assert.Collection(
            _game.Sent(),
            line => Assert.Contains("rc=7", line),
            nudge => Assert.Equal("$V receiver='2002'", nudge));

        _game.LoseConnection();
        Assert.Empty(Chat.GetPrivateChats());
    }

    /// <summary>
    /// A name that cannot be resolved gives None instead of an exception, and no empty conversation
    /// is left behind.
    /// </summary>
    [Fact]
    public void Nothing_is_sent_or_stored_for_a_name_that_the_client_does_not_know()
    {
        Assert.Equal(ChatSendResult.None, Chat.Send("9", "selam"));
        Assert.Equal(ChatSendResult.None, Chat.SendVibration("9"));
        Assert.Equal(ChatSendResult.None, Chat.Send(new RoomVO { Name = "gold" }, "selam"));
        Assert.Empty(_game.Sent());
        Assert.Empty(Chat.GetPrivateChats());
    }

    /// <summary>
    /// CanChatWith answers Sent for a salon, a table and a player alike, so a refusal has to come
    /// from elsewhere.
    /// </summary>
    [Fact]
    public void The_client_refuses_no_room_and_no_player_by_itself()
    {
        var salon = _game.Join(Salon("gold"), Player(7, "2002"));
        var table = _game.Join(Table());
        var player = _game.Get<ISmartFoxService>().Client.GetUserByName("2002")!;

        Assert.All(
            [ChatService.CanChatWith(salon), ChatService.CanChatWith(table), ChatService.CanChatWith(player)],
            result => Assert.Equal(ChatSendResult.Sent, result));
    }
}
