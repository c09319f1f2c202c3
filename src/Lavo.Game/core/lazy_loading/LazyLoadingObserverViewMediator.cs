using System.Runtime.CompilerServices;

namespace Assets.Core.LazyLoadingService.Views;

/// <summary>
/// Goes over the lazy elements again and again, and tells at most one of them per frame that its visibility has changed.
/// A pass that finds no change allocates nothing.
/// </summary>
public sealed class LazyLoadingObserverViewMediator : Mediator<LazyLoadingObserverView>
{
    private const float SecondsBetweenPasses = 1;

    /// <summary>The rest wait for later passes, so that hidden rows never hold up those that come into sight.</summary>
    private const int HiddenReportsPerPass = 15;

    private readonly List<ILazyUIElement> _pass = [];
    private readonly ConditionalWeakTable<ILazyUIElement, Reports> _reports = [];
    private int _hiddenReports;

    [Inject] public required ContextView ContextView { get; init; }

    protected override void OnRegister() => View.StartRoutine(Scan());

    private static bool IsOnScreen(Node node)
    {
        var (rect, screen) = (node.WorldRect, Stage.Root.Rect);
        return rect.Right >= screen.Left && rect.Top >= screen.Bottom && rect.Bottom <= screen.Top && rect.Left <= screen.Right;
    }

    private IEnumerator<Wait> Scan()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            ContextView.CollectActive(_pass);
            _hiddenReports = 0;
            foreach (var element in _pass)
            {
                if (ReportChange(element))
                    yield return Wait.NextFrame;
            }

            _pass.Clear();
            yield return Wait.Seconds(SecondsBetweenPasses);
        }
    }

    private bool ReportChange(ILazyUIElement element)
    {
        if ((element as Node ?? (element as Behaviour)?.Node) is not { IsDestroyed: false } node)
            return false;

        var visible = IsOnScreen(node);
        var reports = _reports.GetValue(element, static _ => new Reports());
        if (reports.Last == visible || (!visible && ++_hiddenReports > HiddenReportsPerPass))
            return false;

        var firstTime = reports.Add(visible);
        Log.Guard((element, visible, firstTime), static call => call.element.OnLazyUIElement(call.visible, call.firstTime));
        return true;
    }

    /// <summary>What one element has been told so far.</summary>
    private sealed class Reports
    {
        private int _count;

        public bool? Last { get; private set; }

        /// <returns>Whether this state is new to the element. The states alternate, so only the first two are.</returns>
        public bool Add(bool visible)
        {
            Last = visible;
            return ++_count <= 2;
        }
    }
}
