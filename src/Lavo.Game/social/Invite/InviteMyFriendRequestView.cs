namespace Assets.Game.Scripts.Views;

/// <summary>A friend's call to his table. Its creator fills in the invitation.</summary>
public sealed class InviteMyFriendRequestView : InvitePromptView
{
    private const int PlacesPerColumn = 3;
    private const float Gap = 12;

    private int? _place;

    public string ScreenName { get; set; } = "";
    public string Message { get; set; } = "";
    public string RoomGroup { get; set; } = "";
    public string RoomName { get; set; } = "";

    /// <summary>How many seconds the prompt waits.</summary>
    public int Time { get; set; } = 2;

    /// <summary>Prompts that are open at once stand below one another, in columns from the right.</summary>
    public void TakeFreePlace()
    {
        var taken = Parent!.Children.OfType<InviteMyFriendRequestView>().Select(prompt => prompt._place).ToList();
        _place = Enumerable.Range(0, taken.Count).First(place => !taken.Contains(place));

        var (column, row) = Math.DivRem(_place.Value, PlacesPerColumn);
        Card.At(Anchor.TopRight, -Gap - column * (Card.Width + Gap), -Gap - row * (Card.Height + Gap));
    }
}
