namespace Assets.Core.ActionQueue.Services;

/// <summary>Runs actions one at a time, each in a frame of its own. Every receiver gets its own queue.</summary>
public interface IActionQueueService
{
    void Init();

    /// <summary>Drops the waiting actions; the queue takes no more. One that was never used stays open.</summary>
    void Destroy();

    void Queue(Action action);

    /// <summary>Reports that the running action has ended, which lets the next one start.</summary>
    void Done();
}
