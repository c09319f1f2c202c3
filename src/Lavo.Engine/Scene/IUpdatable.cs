namespace Lavo.Engine;

/// <summary>A node or behaviour with a step that runs in every frame in which its node is started and active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Like <see cref="IUpdatable"/>, but the step runs after the frame's updates, tweens and routines.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
