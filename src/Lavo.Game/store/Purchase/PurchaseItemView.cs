namespace Assets.Game.Scripts.Views;

/// <summary>The tile of one good, in the store or in the gift catalogue. Its template may leave out any label.</summary>
public sealed class PurchaseItemView : View
{
    private Tween? _timer;
    private long end_time;

    public PurchaseItemVO VO { get; set; } = new();

    public required Image Icon { get; init; }
    public required Button BuyButton { get; init; }
    public Label? NameText { get; init; }
    public Label? PriceText { get; init; }
    public Label? GemPriceText { get; init; }

    /// <summary>Takes the place of <see cref="TextContainer"/> while the player owns the good.</summary>
    public Label? TimeText { get; init; }

    /// <summary>Holds the prices.</summary>
    public Node? TextContainer { get; init; }

    public Node? Discount { get; init; }
    public Label? DiscountText { get; init; }

    /// <summary>Shows the good as owned until a moment, given in Unix seconds, and its price again from then on.</summary>
    public void SetTimer(long endTime)
    {
        end_time = endTime;
        _timer ??= this.Every(1, OnUpdated);
        OnUpdated();
    }

    private void OnUpdated()
    {
        var isOwned = Countdown.Until(end_time) > TimeSpan.Zero;
        TimeText?.Text = isOwned ? "Kullan" : "";
        TextContainer?.Active = !isOwned;
        if (isOwned)
            return;

        _timer?.Kill();
        _timer = null;
    }
}
