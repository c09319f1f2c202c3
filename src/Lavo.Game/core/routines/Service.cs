/*
 * Passes each call on to a private node that owns the routines. The node is made with the service
 * but joins the context's view only after injection, because ContextView is not set before then.
 */
namespace Assets.Core.RoutineRunnerService.Services;

/// <inheritdoc/>
public sealed class Service : IRoutineRunnerService
{
    private readonly RoutineRunnerBehaviour _host = new();

    [Inject] public required ContextView ContextView { get; init; }

    [PostConstruct]
    public void AttachHost() => ContextView.Add(_host);

    public Routine StartCoroutine(IEnumerator<Wait> routine) => _host.StartRoutine(routine);

    public void StopCoroutine(IEnumerator<Wait> routine) => _host.StopRoutine(routine);

    public void StopAllCoroutines() => _host.StopAllRoutines();

    /// <summary>An empty node that owns the runner's routines.</summary>
    private sealed class RoutineRunnerBehaviour : Node;
}
