namespace Assets.Core.LazyLoadingService.Views;

/// <summary>Shows nothing; it carries the scanner.</summary>
public sealed class LazyLoadingObserverView : View;
