/*
 * Turns the reply into RoomVO records, with the name taken from the key and the rest from the
 * object under it, and passes them to SetRooms together. For a salon already in the catalogue,
 * SetRooms copies the values over, so the record made here is kept only for a new one.
 */
using Assets.Game.Scripts.SmartFoxService.Services;
using Assets.Game.Scripts.SmartFoxService.Services.Interfaces;
using Assets.Game.Scripts.SmartFoxService.VO;
using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.Commands;

/// <summary>Reads the catalogue of salons, which holds one object under each salon's name.</summary>
public sealed class ParseRoomsCommand() : ReplyCommand(SmartFoxExtensionCommands.GroupList)
{
    [Inject] public required IRoomService RoomService { get; init; }

    protected override void Handle() => RoomService.SetRooms([.. Data.Objects.Select(salon => Read(salon.Key, salon.Value))]);

    private static RoomVO Read(string name, DataObject salon) => new()
    {
        Name = name,
        Index = salon.GetInt(RoomVO.INDEX_NO),
        MinEntry = salon.GetInt(RoomVO.MIN_ENTRY),
        Title = salon.GetString(RoomVO.TITLE),
        BetRange = salon.GetString(RoomVO.BET_RANGE),
        UserCount = salon.GetInt(RoomVO.USER_COUNT),
    };
}
