namespace Ecs.Storekeeper;

/// <summary>Names a container; none repeats within a run.</summary>
public readonly record struct ContainerId(int Value)
{
    public static readonly ContainerId None = new(-1);

    public override string ToString() => $"Container.{Value}";
}

[Install("Project")]
public sealed class ContainerIdGenerator : AIdGenerator
{
    public ContainerId Next() => new(Take());
}
