using Lavo.Protocol;

namespace Assets.Game.Scripts.Views;

/// <summary>Shows the invitations to tables, one at a time.</summary>
public sealed class InviteRequestView : InvitePromptView
{
    /// <summary>The invitations that wait for their turn.</summary>
    public Queue<Invitation> Queue { get; } = [];

    /// <summary>The table module puts the table's settings here.</summary>
    public required Node SettingsContainer { get; init; }
}
