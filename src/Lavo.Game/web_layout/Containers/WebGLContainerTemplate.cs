/*
 * Builds the two containers of the browser layout: the shell's page with its bars and chat, and
 * the table module's bare middle. Both take their middle from the same helper, so their screen
 * areas have the same size, and the second is shifted to lie over the first.
 */
using Assets.Lavo101.Scripts;
using Assets.Lavo101.Scripts.WebGL;

namespace Assets.Game.Scripts.WebGL;

internal static class WebGLContainerTemplate
{
    public const string Folder = "WebGL";

    private const float PageWidth = 1280;

    // The size at which a fitted screen, with its margins and at its scale, just fills the container.
    private const float ScreenWidth = 915;
    private const float ScreenHeight = 607;

    [Template(Folder)]
    public static WebGLContainerView Build()
    {
        var (middle, screens) = Middle();
        // Starts 6 to the right of the screens and keeps 6 free at the other edges, which leaves
        // 1280 - 921 - 6 = 353 in width.
        var chat = Kit.Panel().Stretch(ScreenWidth + 6, 6, 6, 6).With(
            Kit.Picture("Rays", 340, 340),
            Kit.Picture("Logo", 310, 180),
            Kit.Note("Bir masaya girdiğinizde masa sohbeti burada açılır.", 18).Wrapped().AlongBottom(56, 40, 36, 36),
            WebGLChatTemplate.BuildGameChat());
        var page = Kit.Column(0, WebGLTopTemplate.Build(), middle.With(chat), WebGLBottomTemplate.Build());
        return new WebGLContainerView
        {
            Container = middle,
            ViewContainer = screens,
            ChatContainer = chat,
            Children = { page.Sized(PageWidth, 0).At(Anchor.Center) },
        };
    }

    /// <summary>
    /// The page is centred as a whole, so unequal bars push its middle off centre by half their
    /// difference. This container has no bars and makes up for it with an offset: a top bar taller
    /// than the bottom one gives a negative value, which moves it down.
    /// </summary>
    [Template(Config.ViewFolder)]
    public static LavoWebGLContainerView BuildForTable()
    {
        var (middle, screens) = Middle();
        return new LavoWebGLContainerView
        {
            Container = middle,
            ViewContainer = screens,
            Children = { middle.At(Anchor.Center, 0, (WebGLBottomTemplate.Height - WebGLTopTemplate.Height) / 2) },
        };
    }

    private static (LayoutElement Middle, Node Screens) Middle()
    {
        var screens = new Node { Masks = true }.AlongLeft(ScreenWidth);
        return (new LayoutElement(PageWidth, ScreenHeight).With(screens), screens);
    }
}
