namespace Ecs.Common;

/// <summary>One kind of work on an entity, with the test of whether it applies.</summary>
public interface IGenericCommand<in TEntity>
{
    bool Accept(TEntity entity);
    void Apply(TEntity entity);
}

/// <inheritdoc cref="IGenericCommand{TEntity}"/>
public interface IGenericCommand<in TEntity, in TAdditionalValue>
{
    bool Accept(TEntity entity, TAdditionalValue value);
    void Apply(TEntity entity, TAdditionalValue value);
}

/// <summary>Applies every handler that accepts, in binding order.</summary>
public abstract class AGenericStrategy<TEntity, TCommand>(List<TCommand> commands) where TCommand : IGenericCommand<TEntity>
{
    protected List<TCommand> Commands => commands;

    public virtual void Execute(TEntity entity)
    {
        foreach (var command in commands)
            if (command.Accept(entity)) command.Apply(entity);
    }
}

/// <inheritdoc cref="AGenericStrategy{TEntity, TCommand}"/>
public abstract class AGenericStrategy<TEntity, TAdditionalValue, TCommand>(List<TCommand> commands)
    where TCommand : IGenericCommand<TEntity, TAdditionalValue>
{
    public virtual void Execute(TEntity entity, TAdditionalValue value)
    {
        foreach (var command in commands)
            if (command.Accept(entity, value)) command.Apply(entity, value);
    }
}
