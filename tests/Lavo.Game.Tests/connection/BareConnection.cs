using Assets.Core.ViewManagerService.Services;
using Assets.Game.Scripts.ConfigLoaderService.Services;
using Assets.Game.Scripts.LoginService.Signals;
using Assets.Game.Scripts.LoginService.VO;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Connection;

/// <summary>A headless game with its screens closed, so that the test alone drives the connection.</summary>
internal sealed class BareConnection : IDisposable
{
    public const string Member = "oyuncu";
    public const string Password = "lavo101";

    public BareConnection(HeadlessOptions? options = null)
    {
        Game = new HeadlessGame((options ?? new HeadlessOptions()) with { Link = link => new GatedLink(link, this) });
        Get<IViewManagerService>().DestroyAll();
        Get<IConfigLoaderService>().Load();
        Game.Frame();
    }

    public HeadlessGame Game { get; }

    public ISmartFoxService Service => Get<ISmartFoxService>();

    /// <summary>While set, nothing that the client sends reaches the server.</summary>
    public bool IsMuted { get; set; }

    /// <summary>The extension requests by their code and all others by their action, oldest first.</summary>
    public List<string> Sent => [.. Game.SentMessages.Select(sent => sent.Parameters.GetString("c") ?? sent.Action.ToString())];

    public static BareConnection Connected(HeadlessOptions? options = null)
    {
        var net = new BareConnection(options);
        net.Service.Connect();
        net.Game.Until(() => net.Service.Client.IsConnected);
        return net;
    }

    public static BareConnection LoggedIn(HeadlessOptions? options = null)
    {
        var net = Connected(options);
        net.LogInAsMember();
        net.Game.SentMessages.Clear();
        return net;
    }

    public T Get<T>() => Game.Service<T>();

    public void LogInAsMember(string password = Password) =>
        Do(() => Get<TamsirelLoginSignal>().Dispatch(new TamsirelLoginRequestVO { Username = Member, Password = password }));

    /// <summary>Acts, and gives the server and the client time to answer each other.</summary>
    public void Do(Action action)
    {
        action();
        Game.Run(0.05);
    }

    public void Push(string code, DataObject data) => Do(() => Game.Server.Control.Account(Member).Player!.Send(code, data));

    public void Dispose() => Game.Dispose();

    private sealed class GatedLink(ILink link, BareConnection owner) : WrappedLink(link)
    {
        public override void Send(ReadOnlySpan<byte> bytes) => base.Send(owner.IsMuted ? [] : bytes);
    }
}
