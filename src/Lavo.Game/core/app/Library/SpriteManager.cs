namespace Assets.Game.Scripts.Managers;

/// <summary>Shows a named sprite on its image, once, so that a picture put there later is never overwritten.</summary>
public sealed class SpriteManager : Behaviour
{
    private bool _isLoaded;

    public string AssetName { get; init; } = "";

    public void Load()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        Node.Get<Image>()?.Sprite = LibraryManager.getSprite(AssetName);
    }

    protected override void OnAttached()
    {
        if (AssetName.Length > 0)
            Load();
    }
}
