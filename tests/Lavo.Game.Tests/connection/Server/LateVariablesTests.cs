using Assets.Core.AudioService.Models;
using Assets.Game.Scripts.Helpers;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;

namespace Lavo.Game.Tests.Connection;

/// <summary>
/// The local server sends the own variables right after its answer to the login. Another may send them ahead of it, or
/// only with the first room.
/// </summary>
public sealed class LateVariablesTests
{
    [Fact]
    public void A_player_whose_variables_come_only_with_the_first_room_sees_his_name_and_can_save_his_settings()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Link = link => new BareLoginLink(link) });
        var home = game.LogInAsGuest();
        var connection = game.Service<ISmartFoxService>();

        connection.Settings!.Sound = 0;
        connection.SaveSettings();
        game.Run(1);
        var guest = Assert.IsType<string>(UserHelper.ScreenName(connection.Me));
        Assert.Equal(guest, home.NameText.Text);

        game.CutConnection();
        game.WaitUntilGone<HomeView>();

        Assert.Equal(guest, game.ArriveHome().NameText.Text);
        Assert.Equal(0, game.Service<IAudioModel>().MasterVolume);
    }

    [Fact]
    public void Settings_that_follow_the_login_as_an_update_are_taken_once()
    {
        using var net = new ServicesFixture();
        void Update(int sound) => net.Receive(ActionId.UserVariables, new DataObject
        {
            ["u"] = net.Get<ISmartFoxService>().Me!.Id,
            ["vl"] = Variable.WriteUserList([new("settings", new DataObject { ["sound"] = sound })]),
        });

        Update(sound: 0);
        Update(sound: 1);
        net.Get<ISmartFoxService>().SaveSettings();

        Assert.Equal(0, net.Get<IAudioModel>().MasterVolume);
        Assert.Equal(["$SUS sound=0"], net.Sent());
    }

    /// <summary>
    /// Lets no update of user variables through before the first room is joined, and takes the login answer's data out.
    /// </summary>
    private sealed class BareLoginLink(ILink link) : WrappedLink(link)
    {
        private readonly MessageChannel _fromServer = new(link);
        private readonly (MemoryLink Client, MemoryLink Server) _filtered = MemoryLink.CreatePair();
        private bool _hasJoined;

        public override int Receive(Span<byte> buffer)
        {
            while (_fromServer.TryReceive(out var message))
            {
                if (message.Action == ActionId.Login)
                    message.Parameters.Remove("p");
                _hasJoined |= message.Action == ActionId.JoinRoom;
                if (_hasJoined || message.Action != ActionId.UserVariables)
                    _filtered.Server.Send(FrameEncoder.Encode(message.ToPayload()));
            }

            return _filtered.Client.Receive(buffer);
        }
    }
}
