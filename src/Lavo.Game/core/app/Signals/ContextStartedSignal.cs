namespace Assets.Core.Signals;

/// <summary>Dispatched once in each context, when everything is bound.</summary>
public sealed class ContextStartedSignal : Signal;
