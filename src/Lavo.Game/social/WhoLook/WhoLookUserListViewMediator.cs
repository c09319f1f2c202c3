namespace Assets.Game.Scripts.Views.WhoLookViews;

/// <summary>Keeps one row for each looker.</summary>
public sealed class WhoLookUserListViewMediator : GameMediator<WhoLookUserListView>
{
    private readonly Dictionary<string, WhoLookUserListItemView> _users = [];

    /// <summary>Puts these players at the top, in their order. Rows of other players stay, below them.</summary>
    public void UpdateUsers(IEnumerable<WhoLookUser> users)
    {
        foreach (var (position, user) in users.Index())
        {
            if (!_users.TryGetValue(user.Name, out var row))
            {
                row = _users[user.Name] = View.Scroller.Content.Add(View.ItemPrefab());
                row.User = user;
            }

            row.SiblingIndex = position;
        }
    }

    protected override void OnRegister() => View.UserListText.Text = _("Profilime Bakanlar");
}
