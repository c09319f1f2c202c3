using Assets.Lavo101.Scripts.Models.VOs;
using Lavo.LocalServer.Tables;
using static Lavo.Game.Tests.Lavo101.Notation;

namespace Lavo.Game.Tests.Lavo101;

/// <summary>Another person at the table. Moves made without a frame between them reach the board all at once.</summary>
internal sealed class Opponent
{
    private readonly OtherPlayer _player;
    private readonly Room _room;

    public Opponent(HeadlessGame game, Table table, int seat, string member = "oyuncu")
    {
        _player = new OtherPlayer(game, member);
        _room = _player.SitAt(table, seat);
    }

    public void Draw(DrawSource from = DrawSource.Deck) => Send("$RS", new DataObject { ["sp"] = (int)from });

    public void Discard(string stone) => Send("$TS", new DataObject { ["s"] = Stone(stone).ToData() });

    /// <summary>Lays groups that are separated by commas; groups of two are pairs.</summary>
    public void Open(string text)
    {
        var groups = text.Split(',').Select(Stones).ToList();
        var kind = groups[0].Length == 2 ? GroupKind.Pairs : GroupKind.Series;
        Send("$OS", new DataObject { ["s"] = DataArray.Of(groups, group => group.ToData()), ["t"] = (int)kind });
    }

    public void Add(string stone, int row, int number = AdditionVO.NoNumber)
    {
        DataArray entries = [new AdditionVO(Stone(stone), GroupKind.Series, row, number).ToData()];
        Send("$AS", new DataObject { ["s"] = entries });
    }

    public void Send(string code, DataObject? parameters = null) => _player.Send(code, parameters, _room);
}
