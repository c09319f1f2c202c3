using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using Assets.Game.Scripts.Views;
using Assets.Game.Scripts.Views.AlertViews;
using Lavo.Protocol;

namespace Assets.Game.Scripts.Commands;

// These three run in this order after every join, and the one that acts ends the sequence.

/// <summary>Carries out the request that was waiting for its salon, whose screen then stays closed.</summary>
public sealed class SmartFoxJoinAndPlayCommand : Command
{
    [Payload] public required Room Room { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        if (Room.IsGame || Room.Name == IRoomService.LobbyName || RoomService.JoinAndPlayInfo is not { } wish)
            return;
        if (RoomService.JoinedRooms.FirstOrDefault(joined => joined.Name == wish.RoomName) is not { } salon)
            return;

        if (wish.PlayNow)
            RoomService.PlayNow(salon);
        else
            RoomService.CreateGame(salon, wish.Settings);
        Fail();
    }
}

/// <summary>Opens the table frame for a joined table.</summary>
public sealed class SmartFoxJoinedGameCommand : GameCommand
{
    [Payload] public required Room Room { get; init; }

    public override void Execute()
    {
        if (!Room.IsGame)
            return;

        ViewManagerService.HideLoading();
        ViewManagerService.Create<IngameView>()?.Room = Room;
        Fail();
    }
}

/// <summary>Opens the screen of a joined salon; in the zone's main room it announces maintenance instead.</summary>
public sealed class SmartFoxJoinedRoomCommand : GameCommand
{
    [Payload] public required Room Room { get; init; }
    [Inject] public required IRoomService RoomService { get; init; }

    public override void Execute()
    {
        if (Room.Name != IRoomService.LobbyName)
        {
            // The catalogue may not list the salon (yet). Its room's name is also its group's, so a record made from it
            // still lists the salon's tables, names the screen, and lets the back button leave the salon.
            ViewManagerService.Destroy<RoomView>();
            ViewManagerService.Create<RoomView>()?.Room =
                RoomService.GetRoom(Room.Name) ?? new RoomVO { Name = Room.Name, Title = Room.Name };
        }
        else if (Room.Variables["isUpdate"].AsBool())
        {
            // Without a button, since there is nothing to play until the server comes back.
            ShowAlert.Dispatch(new AlertVO
            {
                Text = _("Sistem çalışması yapılıyor. \n Bir kaç dakika içerisinde tamamlanacaktır. \n "
                    + "Anlayışınız için teşekkür ederiz."),
            });
        }
    }
}
