/*
 * Lays the browser page over a headless game that is already running. Open replaces the table
 * view's template, makes the new page's container the root for views, and starts a context with
 * the extra bindings, which falls back on the shell's binder. It then moves the open views into
 * the page and gives the table module a container of its own.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Commands;
using Assets.Game.Scripts.WebGL;
using Assets.Game.Scripts.WebGL.BottomViews;
using Assets.Lavo101.Scripts;
using Assets.Lavo101.Scripts.WebGL;

namespace Lavo.Lab;

/// <summary>Binds the browser layout, which the game itself leaves unbound, on top of a running game's services.</summary>
public sealed class BrowserContext : ModuleContext
{
    /// <summary>
    /// Manual startup leaves Start to Open, so that Fallback is set before the context starts.
    /// </summary>
    private BrowserContext(HeadlessGame game)
        : base(game.Stage.Root.Add(new ContextView()), ContextStartup.Manual) =>
        InjectionBinder.Fallback = game.Bootstrap.Context!.InjectionBinder;

    /// <summary>Moves a game that has logged in into the browser layout's page.</summary>
    public static WebGLContainerView Open(HeadlessGame game)
    {
        var resources = game.Stage.Resources;
        resources.AddTemplate("Views/IngameView", () => resources.Instantiate("Views/WebGL/WebGLIngameView")!);

        var views = game.Service<IViewManagerService>();
        var page = views.Create<WebGLContainerView>("WebGL")!;
        views.RemoveFromList(page);
        page.SendToBack();
        views.SetRoot(page.ViewContainer);
        new BrowserContext(game).Start();
        // ToList takes a snapshot, because SetParent changes the canvas's children during the
        // loop. The page is skipped, as it cannot go inside its own container.
        foreach (var open in game.Bootstrap.gameCanvas.Children.OfType<View>().Where(view => view != page).ToList())
        {
            open.SetParent(page.ViewContainer);
            // These views were created before the resize command was bound, so the signal is
            // raised by hand for each, after Start.
            game.Service<ViewCreatedSignal>().Dispatch(open);
        }

        // Needs the table module to be loaded: with no LavoBootstrap found, the index throws.
        OpenTableContainer(game.All<LavoBootstrap>()[0].Context!);
        game.Frame();
        return page;
    }

    protected override void mapBindings()
    {
        CommandBinder.Bind<ViewCreatedSignal>().To<ResizeViewForWebGLCommand>();
        MediationBinder.Bind<WebGLContainerView, WebGLContainerViewMediator>();
        MediationBinder.Bind<WebGLTopView, WebGLTopViewMediator>();
        MediationBinder.Bind<WebGLRadioView, WebGLRadioViewMediator>();
        MediationBinder.Bind<WebGLBottomView, WebGLBottomViewMediator>();
        MediationBinder.Bind<WebGLBottomListItemView, WebGLBottomListItemViewMediator>();
        MediationBinder.Bind<WebGLGameChatView, WebGLGameChatViewMediator>();
        MediationBinder.Bind<WebGLIngameRoomChatView, WebGLIngameRoomChatViewMediator>();
        MediationBinder.BindVariant<SettingsView, WebGLSettingsView, WebGLSettingsViewMediator>();
        MediationBinder.BindVariant<IngameView, WebGLIngameView, WebGLIngameViewMediator>();
    }

    private static void OpenTableContainer(ModuleContext module)
    {
        var views = module.InjectionBinder.Get<IViewManagerService>();
        var container = views.Create<LavoWebGLContainerView>()!;
        views.RemoveFromList(container);
        views.SetRoot(container.ViewContainer);
        // The module has its own command binder, so the resize binding from mapBindings is
        // repeated on it.
        module.CommandBinder.Bind<ViewCreatedSignal>().To<ResizeViewForWebGLCommand>();
    }
}
