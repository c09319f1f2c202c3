/*
 * Checks how push tokens travel to the server and how topics named by the server are subscribed. A
 * headless game runs with ManualPush as its push platform, so a test issues tokens by hand and
 * reads back the topics, while the game's record of sent requests shows what left the client.
 */
using Assets.Core.Platform;
using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.Managers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Lab;
using Lavo.Protocol;

namespace Lavo.Game.Tests.Core;

public sealed class PushTests : IDisposable
{
    private readonly ManualPush _push = new();
    private readonly HeadlessGame _game;

    public PushTests() => _game = new(new HeadlessOptions { Platform = PlatformServices.Unavailable with { Push = _push } });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_token_is_kept_while_offline_sent_at_once_while_connected_and_never_logged()
    {
        var server = _game.Service<ISmartFoxService>();
        _game.Service<IViewManagerService>().Destroy<SplashView>();
        server.Reset();
        _push.Issue("secret-early");
        _game.Service<IConfigLoaderService>().Load().Then(_ => server.Connect());
        _game.Until(() => server.Client.IsConnected);
        // A connection alone does not release the early token; it goes out only after the
        // SendToken call below.
        Assert.Empty(_game.Sent("$DT"));

        FirebaseManager.SendToken("a login");
        // An empty token produces no request, which is why just two are expected below.
        _push.Issue("");
        _push.Issue("secret-late");

        Assert.Equal(["secret-early", "secret-late"], _game.Sent("$DT").Select(request => request.GetString("t")));
        Assert.DoesNotContain(_game.LogLines, line => line.Contains("secret"));
    }

    [Fact]
    public void The_topics_that_the_server_names_are_subscribed_in_order()
    {
        _game.ReceiveReply("$FBT", new DataObject { ["t"] = new[] { "a", "b" } });
        // A reply without a topic list must be harmless, and the next one carries a list under
        // another command, so "c" must not be subscribed.
        _game.ReceiveReply("$FBT", []);
        _game.ReceiveReply("$XYZ", new DataObject { ["t"] = new[] { "c" } });

        Assert.Equal(["a", "b"], _push.Topics);
    }

    private sealed class ManualPush : IPushMessaging
    {
        public event Action<string>? TokenReceived;

        /// <summary>
        /// Subscribers are accepted and dropped, since no test here raises a message.
        /// </summary>
        public event Action<PushMessage> MessageReceived { add { } remove { } }

        public List<string> Topics { get; } = [];

        public void CheckDependencies(Action<PushStatus> onResult) => onResult(PushStatus.Available);

        public void Subscribe(string topic) => Topics.Add(topic);

        /// <summary>
        /// With no subscriber the token is lost, so the game must be listening before a test issues
        /// one.
        /// </summary>
        public void Issue(string token) => TokenReceived?.Invoke(token);
    }
}
