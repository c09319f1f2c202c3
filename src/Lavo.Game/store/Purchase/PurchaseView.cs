namespace Assets.Game.Scripts.Views;

/// <summary>The store: four tabs of goods, a panel that explains them and one that lists the operator's other games.</summary>
public sealed class PurchaseView : View
{
    public required Button BackButton { get; init; }
    public required Button Overlay { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>Names the friend whom the player is shopping for.</summary>
    public required Label Text { get; init; }

    /// <summary>Holds <see cref="Text"/>.</summary>
    public required Node Other { get; init; }

    /// <summary>By tab number.</summary>
    public required Button[] TabButton { get; init; }

    /// <summary>By tab number.</summary>
    public required Node[] TabPanel { get; init; }

    public required BoxStyle TabButtonNormal { get; init; }
    public required BoxStyle TabButtonSelected { get; init; }
    public required Label GemButtonText { get; init; }

    /// <summary>Says that the prices are in diamonds.</summary>
    public required Button WithGemButton { get; init; }

    public required Node ChipContainer { get; init; }
    public required Node GemContainer { get; init; }
    public required Node VIPContainer { get; init; }
    public required Node VIPAllContainer { get; init; }
    public required Func<PurchaseItemView> ChipItemPrefab { get; init; }
    public required Func<PurchaseItemView> GemItemPrefab { get; init; }
    public required Func<PurchaseItemView> VIPItemPrefab { get; init; }

    /// <summary>Sprite names by <see cref="PurchaseItemVO.ImageId"/>, as are <see cref="Gems"/> and <see cref="VIPs"/>.</summary>
    public required string[] Chips { get; init; }

    public required string[] Gems { get; init; }
    public required string[] VIPs { get; init; }

    public required Button VIPFeaturesButton { get; init; }
    public required FeaturesPanel VIPFeaturesContainer { get; init; }
    public required Button GamesButton { get; init; }
    public required GamesPanel OurGames { get; init; }

    public Label WithGemButtonText => WithGemButton.Caption;
    public Label FeatureButtonText => VIPFeaturesButton.Caption;
    public Label GamesButtonText => GamesButton.Caption;

    /// <summary>Gives a tab's button, or <see cref="WithGemButton"/>, the selected face or the normal one.</summary>
    public void Highlight(Button button, bool isSelected) =>
        button.Find<Box>()?.Style = isSelected ? TabButtonSelected : TabButtonNormal;
}
