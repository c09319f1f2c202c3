namespace Assets.Game.Scripts.UI;

/// <summary>The lines of one chat, oldest first, in ink on a ground that the template gives it.</summary>
public static class ChatList
{
    public const int MaxLines = 50;

    private const float SecondLookSeconds = 0.2f;

    public static ScrollView Build() => Kit.List(spacing: 4, padding: 12);

    public static Label BuildLine() => Kit.Body(size: 18).Aligned(Anchor.TopLeft).Tinted(Theme.Ink);

    /// <summary>Appends a line, drops the oldest beyond the limit and scrolls to the new one.</summary>
    /// <param name="list">The chat.</param>
    /// <param name="prefab">Makes the line's label.</param>
    /// <param name="text">Rich text from <see cref="ChatLine"/>; none adds nothing.</param>
    /// <param name="limit">How many lines the chat keeps.</param>
    public static void AddChatLine(this ScrollView list, Func<Label> prefab, string? text, int limit = MaxLines)
    {
        if (text is null)
            return;

        list.Content.Add(prefab().Rich()).Text = text;
        while (list.Content.Children.Count > limit)
            list.Content.Children[0].Destroy();
        list.ScrollToNewest();
    }

    /// <summary>Scrolls again a moment later, since a list that is just being shown has not been laid out yet.</summary>
    public static void ScrollToNewest(this ScrollView list)
    {
        list.ScrollToEnd();
        list.StopTweens();
        list.After(SecondLookSeconds, list.ScrollToEnd);
    }
}
