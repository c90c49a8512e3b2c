namespace Duskreel.Engine.Injection;

/// <summary>Fills a container with bindings.</summary>
public interface IInstaller
{
    void Install(Container container);
}

/// <summary>Runs once, in binding order, when its container starts.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface IFixedTickable
{
    void FixedTick();
}

public interface ITickable
{
    void Tick();
}

public interface ILateTickable
{
    void LateTick();
}

/// <summary>A field or property that the container fills after construction: for behaviours and base classes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;

/// <summary>A list that takes only its own container's bindings, not its parents'.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class LocalAttribute : Attribute;

/// <summary>A dependency that is missing, ambiguous or cyclic.</summary>
public sealed class InjectionException(string message) : Exception(message);
