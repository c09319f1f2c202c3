using System.Reflection;
using Assets.Game.Scripts.Views;

namespace Assets.Game.Scripts.WebGL;

/// <summary>The browser layout's own forms of two screens, made from those screens' templates.</summary>
internal static class WebGLVariantTemplate
{
    private const float SettingsScale = 0.8f;

    [Template(WebGLContainerTemplate.Folder)]
    public static WebGLSettingsView BuildSettings()
    {
        // At this scale it covers the container, and its panel fits within.
        var view = Recast<WebGLSettingsView>(SettingsTemplate.Build()).Stretch(-120);
        view.Scale = new Vector2(SettingsScale);
        return view;
    }

    [Template(WebGLContainerTemplate.Folder)]
    public static WebGLIngameView BuildIngame()
    {
        var view = Recast<WebGLIngameView>(IngameTemplate.Build());
        view.HideList = [view.RoomChatButton, view.BuyButton];
        view.GameSettingButton.X = view.RoomChatButton.X;
        // The frame is drawn smaller here, and its caption with it: in two lines it would be a few pixels high, so it takes the
        // width of the room chat's button, which this layout hides, and the type of the bar's other captions.
        (view.GameSettingButton.Width, view.GameSettingButton.Caption.FontSize) = (view.RoomChatButton.Width, 20);

        // Here the user list is shown where the frame parks it, one width to the left: so it starts at the right edge.
        view.RoomUserListContainer.AlongRight(view.RoomUserListContainer.Width).Pivot = Anchor.Left;
        return view.With(view.RoomChatContainer.With(WebGLChatTemplate.BuildRoomChat()));
    }

    /// <summary>
    /// Moves a freshly built view's widgets into a view of a type that derives from it. A type with required members cannot be
    /// made generically, and a copy constructor would list every widget once more: hence the reflection.
    /// </summary>
    private static TVariant Recast<TVariant>(View built)
        where TVariant : View
    {
        var variant = Activator.CreateInstance<TVariant>();
        var own = built.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var property in own.Where(property => property.CanWrite))
            property.SetValue(variant, property.GetValue(built));
        variant.SortOrder = built.SortOrder;
        return variant.With([.. built.Children]);
    }
}
