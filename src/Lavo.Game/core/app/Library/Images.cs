namespace Assets.Game.Scripts.Managers;

/// <summary>The pictures that the server names by number.</summary>
public sealed class Images
{
    private const int GiftCount = 24;

    private Images()
    {
    }

    public static Images Instance { get; } = new();

    /// <summary>Sprite names by the gift's picture id; 1 stands for no gift.</summary>
    public string[] Gift { get; } = [.. Enumerable.Range(0, GiftCount).Select(id => $"Gift-{id}")];

    /// <summary>An id that names no picture gives that of <paramref name="fallbackId"/>.</summary>
    public static Sprite? getGift(int id, int fallbackId = 0) =>
        (Instance.Gift.ElementAtOrDefault(id) ?? Instance.Gift[fallbackId]).ToSprite();
}
