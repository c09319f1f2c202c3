using Lavo.Protocol;

namespace Assets.Game.Scripts.SmartFoxService.VO;

/// <summary>What the player means to do as soon as a salon is joined.</summary>
public sealed class JoinAndPlayVO
{
    public string RoomName { get; init; } = "";

    /// <summary>The settings of the table to create.</summary>
    public DataObject? Settings { get; init; }

    /// <summary>True asks for any seat; false creates a table with <see cref="Settings"/>.</summary>
    public bool PlayNow { get; init; }

    public override string ToString() =>
        $"JoinAndPlayVO {{ RoomName: {RoomName}, PlayNow: {PlayNow}, Settings: {Settings is not null} }}";
}
