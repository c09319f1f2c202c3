namespace Lavo.Engine;

/// <summary>
/// The life that nodes and behaviours share. They start once they are on the stage, after the call that put them there has
/// returned, whether or not they are active; from then on they are told when they become active and inactive.
/// </summary>
public abstract class Living
{
    private bool _hasBegun;
    private bool _isEnabled;
    private bool _hasEnded;

    public bool IsStarted { get; private set; }

    protected virtual void OnStart()
    {
    }

    /// <summary>Follows the start when the node is active, and every later activation of it or of an ancestor.</summary>
    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs inside the call that destroys the node; never for something that has not started.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Begin(Node node)
    {
        if (_hasBegun || node.Stage is not { } stage)
            return;

        _hasBegun = true;
        Log.Guard(this, static living => living.OnStart());
        IsStarted = true;
        stage.AddUpdates(node, this);
        SetEnabled(node.ActiveInHierarchy);
    }

    internal void SetEnabled(bool enabled)
    {
        if (!IsStarted || _isEnabled == enabled)
            return;

        _isEnabled = enabled;
        Log.Guard(this, enabled ? static living => living.OnEnabled() : static living => living.OnDisabled());
    }

    internal void End()
    {
        if (!_hasBegun || _hasEnded)
            return;

        _hasEnded = true;
        SetEnabled(false);
        Log.Guard(this, static living => living.OnDestroy());
    }
}
