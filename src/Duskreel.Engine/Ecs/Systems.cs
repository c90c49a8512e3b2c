namespace Duskreel.Engine.Ecs;

/// <summary>Anything that a <see cref="Feature"/> runs.</summary>
public interface ISystem;

/// <summary>Runs every frame, before the reactive systems.</summary>
public interface IUpdateSystem : ISystem
{
    void Update();
}

/// <summary>Runs every frame on what changed since its last run.</summary>
public interface IReactiveSystem : ISystem
{
    void Activate();
    void Deactivate();
    void Execute();
}

/// <summary>Runs after every object's frame update.</summary>
public interface ILateSystem : ISystem
{
    void LateUpdate();
}

/// <summary>Runs last in the frame.</summary>
public interface ICleanupSystem : ISystem
{
    void Cleanup();
}

/// <summary>Runs on every physics step.</summary>
public interface IFixedSystem : ISystem
{
    void FixedUpdate();
}
