using Assets.Lavo101.Scripts.Models.VOs;

namespace Assets.Lavo101.Scripts.Models;

/// <summary>Keeps the last table state, for a board that is created after it arrived.</summary>
public interface ILavoModel
{
    GameDetailsVO? GameDetails { get; set; }
}

/// <inheritdoc/>
public sealed class LavoModel : ILavoModel
{
    public GameDetailsVO? GameDetails { get; set; }
}
