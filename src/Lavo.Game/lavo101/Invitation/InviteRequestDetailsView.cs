using Lavo.Protocol;

namespace Assets.Lavo101.Scripts.Views;

/// <summary>What an invitation is to, inside the shell's prompt. The creator sets its place and table before it starts.</summary>
public sealed class InviteRequestDetailsView : View
{
    public Node? Container { get; set; }

    public Room? Room { get; set; }

    public required TableSummary Summary { get; init; }
}
