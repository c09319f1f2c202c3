namespace Assets.Core.ViewManagerService.Signals;

/// <summary>The breadcrumbs have changed; carries their new length.</summary>
public sealed class BreadcrumbsUpdatedSignal : Signal<int>;

/// <summary>A view has been created; its mediator has not registered yet.</summary>
public sealed class ViewCreatedSignal : Signal<View>;

/// <summary>A view is about to be destroyed.</summary>
public sealed class ViewDestroyedSignal : Signal<View>;

/// <summary>A view is about to be hidden or destroyed.</summary>
public sealed class ViewDisabledSignal : Signal<View>;

/// <summary>A view has been created, or is about to be shown.</summary>
public sealed class ViewEnabledSignal : Signal<View>;

/// <summary>Carries the new root of the views.</summary>
public sealed class ViewRootChangedSignal : Signal<Node>;
