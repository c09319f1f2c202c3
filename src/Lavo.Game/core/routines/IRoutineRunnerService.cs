namespace Assets.Core.RoutineRunnerService.Services;

/// <summary>Runs routines that belong to no view. They live as long as the context's root object.</summary>
public interface IRoutineRunnerService
{
    /// <summary>Runs the first step before it returns, and the later ones from the frame loop.</summary>
    Routine StartCoroutine(IEnumerator<Wait> routine);

    void StopCoroutine(IEnumerator<Wait> routine);

    /// <summary>Leaves the routines of other contexts running.</summary>
    void StopAllCoroutines();
}
