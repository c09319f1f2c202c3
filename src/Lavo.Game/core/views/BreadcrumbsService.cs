/*
 * Keeps the trail as a list whose last view is the top, and shows or hides views through the view
 * manager. Add hides those below and shows the new one; Pop and Remove hand over to each other,
 * depending on whether the view is on top. Changes are announced with the new length.
 */
using Assets.Core.ViewManagerService.Signals;

namespace Assets.Core.ViewManagerService.Services;

/// <inheritdoc/>
public sealed class BreadcrumbsService : IBreadcrumbsService
{
    private readonly List<View> _list = [];

    [Inject] public required BreadcrumbsUpdatedSignal BreadcrumbsUpdated { get; init; }
    [Inject] public required IViewManagerService ViewManagerService { get; init; }

    public int Length => _list.Count;

    public View[] GetList() => [.. _list];

    public void Add(View view)
    {
        // Goes over a copy, so that a listener woken by the hiding may change the list.
        foreach (var below in GetList())
            ViewManagerService.Disable(below);
        _list.Add(view);
        ViewManagerService.Enable(view);
        Announce();
    }

    public View? Pop(View? target = null)
    {
        if (GetLast() is not { } top)
            return null;

        if (target is not null && target != top)
        {
            // The top view stays as it is, and the target is returned whether or not it was in the
            // list.
            Remove(target);
            return target;
        }

        _list.RemoveAt(Length - 1);
        if (GetLast() is { } uncovered)
            ViewManagerService.Enable(uncovered);
        Announce();
        return top;
    }

    public bool Remove(View view)
    {
        // The top goes through Pop so that the view beneath is shown again: removing RoomView from
        // "> HomeView > RoomView" enables HomeView.
        if (view == GetLast())
        {
            Pop();
            return false;
        }

        if (!_list.Remove(view))
            return false;

        Announce();
        return true;
    }

    public void Reset()
    {
        if (Length == 0)
            return;

        // Each Pop also enables the view it uncovers and announces its own length, so a trail of
        // three sends 2, 1 and 0 before the final 0.
        while (Length > 0)
            Pop();
        BreadcrumbsUpdated.Dispatch(Length);
    }

    public View? GetFirst() => _list.FirstOrDefault();

    public View? GetLast() => _list.LastOrDefault();

    public override string ToString() => string.Join(' ', _list.Select(view => $"> {view.GetType().Name}"));

    private void Announce()
    {
        BreadcrumbsUpdated.Dispatch(Length);
        if (Length > 0)
            Log.Warning(ToString());
    }
}
