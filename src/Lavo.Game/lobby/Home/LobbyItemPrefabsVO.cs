namespace Assets.Game.Scripts.Views.HomeViews;

/// <summary>The card of each salon.</summary>
public sealed record LobbyItemPrefabsVO(
    Func<LobbyItemView> Beyvorn,
    Func<LobbyItemView> Caylakvorn,
    Func<LobbyItemView> Hanvorn,
    Func<LobbyItemView> Tamsirel,
    Func<LobbyItemView> Sehvorn,
    Func<LobbyItemView> SeriSalon,
    Func<LobbyItemView> Sultanvorn,
    Func<LobbyItemView> Ustavorn)
{
    /// <summary>Null for a salon that has no card.</summary>
    public Func<LobbyItemView>? GetByName(string name) => name.ToLowerInvariant() switch
    {
        "beyvorn" => Beyvorn,
        "caylakvorn" => Caylakvorn,
        "hanvorn" => Hanvorn,
        "tamsirel" => Tamsirel,
        "sehvorn" => Sehvorn,
        "serisalon" => SeriSalon,
        "sultanvorn" => Sultanvorn,
        "ustavorn" => Ustavorn,
        _ => null,
    };
}
