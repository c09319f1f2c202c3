using Assets.Game.Scripts.Managers;

namespace Assets.Game.Scripts.Helpers;

/// <summary>The short way to the asset library: <c>"Logo".ToSprite()</c>.</summary>
public static class SpriteHelper
{
    public static Sprite? ToSprite(this string? name) => LibraryManager.getSprite(name);
}
