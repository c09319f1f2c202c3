using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>The result of a hand, inside the shell's game-end dialog. Its creator sets the place and the data.</summary>
public sealed class GameFinishedDetailsView : View
{
    public Node? Container { get; set; }

    public DataObject? Data { get; set; }

    public required Label Text { get; init; }
}
