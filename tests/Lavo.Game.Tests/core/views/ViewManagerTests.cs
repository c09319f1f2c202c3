/*
 * Checks the view manager and the breadcrumb trail against a shell whose resources offer two tiny
 * views, Red and Blue. The constructor registers their templates and turns each view signal into a
 * line in _events, so tests can assert the exact order of what was announced. Other tests read the
 * state directly: which views are active, and how the root's children are stacked.
 */
using Assets.Core.ViewManagerService.Services;
using Assets.Core.ViewManagerService.Signals;
using Assets.Game.Scripts.Views;
using Lavo.Engine;

namespace Lavo.Game.Tests.Core;

public sealed class ViewManagerTests : IDisposable
{
    private readonly ShellFixture _shell = new();
    private readonly List<string> _events = [];

    public ViewManagerTests()
    {
        _shell.Stage.Resources.AddTemplate("Views/Red", () => new Red());
        _shell.Stage.Resources.AddTemplate("Views/Blue", () => new Blue());
        _shell.Get<ViewCreatedSignal>().AddListener(view => _events.Add($"created {view.Name}"));
        _shell.Get<ViewEnabledSignal>().AddListener(view => _events.Add($"enabled {view.Name}"));
        _shell.Get<ViewDisabledSignal>().AddListener(view => _events.Add($"disabled {view.Name}"));
        _shell.Get<ViewDestroyedSignal>().AddListener(view => _events.Add($"destroyed {view.Name}"));
        // The trail's length is logged as a bare number, which sets it apart from the view events.
        _shell.Get<BreadcrumbsUpdatedSignal>().AddListener(length => _events.Add($"{length}"));
    }

    private IViewManagerService Views => _shell.Views;

    private IBreadcrumbsService Breadcrumbs => _shell.Get<IBreadcrumbsService>();

    /// <summary>
    /// Names are listed in child order, so the last one lies on top.
    /// </summary>
    private string Stacking => string.Join(' ', Views.GetRoot()!.Children.OfType<View>().Select(view => view.Name));

    public void Dispose() => _shell.Dispose();

    [Fact]
    public void Every_creation_makes_another_view_and_destroying_the_type_takes_them_all()
    {
        var (older, newer) = (Views.Create<Red>()!, Views.Create<Red>()!);
        Assert.Same(older, Views.GetOnly<Red>());

        Views.Destroy<Red>();

        Assert.True(older.IsDestroyed && newer.IsDestroyed);
        Assert.Null(Views.Get<Red>(createIfNotExists: false));
        // The older view goes first, and each is disabled before it is destroyed.
        Assert.Equal(
            "created Red, enabled Red, created Red, enabled Red, disabled Red, destroyed Red, disabled Red, destroyed Red",
            string.Join(", ", _events));
    }

    [Fact]
    public void A_template_is_sought_in_the_folder_else_the_base_path_and_must_be_of_the_type()
    {
        _shell.Stage.Resources.AddTemplate("Views/Base/Red", () => new Red { X = 1 });
        _shell.Stage.Resources.AddTemplate("Views/Other/Red", () => new Red { X = 2 });
        // This template sits under Blue's path but builds a Red, so creating a Blue yields null,
        // even though the constructor registered a proper one at Views/Blue.
        _shell.Stage.Resources.AddTemplate("Views/Base/Blue", () => new Red());
        Views.BasePath = "Base";

        Assert.Equal(1, Views.Create<Red>()!.X);
        Assert.Equal(2, Views.Create<Red>("Other")!.X);
        Assert.Null(Views.Create<Blue>());
        Assert.False(Views.Enable<Blue>());
    }

    [Fact]
    public void Always_on_top_views_are_raised_when_a_view_is_created_or_shown_but_not_when_one_is_only_fetched()
    {
        Views.ShowLoading();
        Views.SetAlwaysOnTop<Blue>(true);
        Views.Create<Blue>();
        // Red would land on top, but creation raises LoadingView and then Blue above it.
        // LoadingView is raised without having been set here.
        Views.Create<Red>();
        Assert.Equal("Red LoadingView Blue", Stacking);

        // Red is already visible, so fetching it brings it to the front and raises nothing over
        // it.
        Views.Get<Red>();
        Assert.Equal("LoadingView Blue Red", Stacking);

        // Setting LoadingView again moves it behind Blue in the raising order, so it ends up
        // topmost once Red is shown again.
        Views.SetAlwaysOnTop<LoadingView>(true);
        Views.Disable<Red>();
        Assert.True(Views.Get<Red>()!.Active);
        Assert.Equal("Red Blue LoadingView", Stacking);

        Views.Destroy<Red>();
        // Red no longer exists, so Get creates it, and still leaves it above the always-on-top
        // views.
        Views.Get<Red>();
        Assert.Equal("Blue LoadingView Red", Stacking);
    }

    [Fact]
    public void Destroying_all_spares_the_exception_and_only_hides_a_locked_view()
    {
        var (loading, spared) = (Views.Get<LoadingView>()!, Views.Create<Red>()!);
        Views.Create<Red>();
        Views.Create<Blue>();

        Views.DestroyAll(spared);

        Assert.Equal([spared], Views.GetRoot()!.Children.OfType<View>().Where(view => view.Active));
        // Getting the same object back proves that the locked view was only hidden; Get also makes
        // it active again.
        Assert.Same(loading, Views.Get<LoadingView>());
        Assert.True(loading.Active);
    }

    [Fact]
    public void A_view_that_is_destroyed_behind_the_manager_s_back_is_neither_handed_out_nor_destroyed_again()
    {
        var lost = Views.Create<Red>()!;
        // This bypasses the manager, which must notice by itself that its view is gone.
        lost.Destroy();
        Assert.NotSame(lost, Views.Get<Red>());

        Views.Create<Blue>();
        // The handler destroys Blue while DestroyAll is still running, so the manager meets a view
        // that is already gone and must not announce it twice.
        _shell.Get<ViewDestroyedSignal>().AddOnce(_ => Views.Destroy<Blue>());
        Views.DestroyAll();

        Assert.Single(_events, "destroyed Blue");
    }

    [Fact]
    public void Only_the_top_breadcrumb_shows_and_taking_out_a_lower_one_uncovers_nothing()
    {
        View[] trail = [Views.Create<Red>()!, Views.Create<Blue>()!, Views.Create<Red>()!];
        Array.ForEach(trail, Breadcrumbs.Add);
        Assert.Equal("> Red > Blue > Red", Breadcrumbs.ToString());

        // The middle view was hidden and stays so, because the top one still covers what lies
        // below.
        Assert.Same(trail[1], Breadcrumbs.Pop(trail[1]));
        Assert.Equal([false, false, true], trail.Select(view => view.Active));

        // Taking out the top uncovers trail[0], but Remove leaves the removed view itself active.
        Assert.False(Breadcrumbs.Remove(trail[2]));
        Assert.Equal([true, false, true], trail.Select(view => view.Active));

        Breadcrumbs.Add(trail[2]);
        _events.Clear();
        Breadcrumbs.Reset();
        // Dropping the top uncovers the first Red and reports length 1; the trail then reports 0
        // for the last entry and 0 once more at the end.
        Assert.Equal(["enabled Red", "1", "0", "0"], _events);
    }

    [Fact]
    public void The_background_s_shadow_is_hidden_while_the_salon_is_on_top()
    {
        Breadcrumbs.Add(Views.Create<Red>()!);
        Breadcrumbs.Add(Activator.CreateInstance<RoomView>());
        Assert.False(_shell.Root.ShadowImage.Active);

        Breadcrumbs.Pop();
        Assert.True(_shell.Root.ShadowImage.Active);
    }

    private sealed class Red : View;

    private sealed class Blue : View;
}
