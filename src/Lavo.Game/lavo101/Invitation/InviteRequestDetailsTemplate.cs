/*
 * Builds the invitation panel with its summary hidden, until InviteRequestDetailsViewMediator has
 * filled it from the room's settings.
 */
namespace Assets.Lavo101.Scripts.Views;

internal static class InviteRequestDetailsTemplate
{
    [Template(Config.ViewFolder)]
    public static InviteRequestDetailsView Build()
    {
        var summary = new TableSummary().Hidden();
        return new InviteRequestDetailsView { Summary = summary, Children = { summary.Stretch() } };
    }
}
