namespace Duskreel.Engine.Injection;

/// <summary>One single instance of a container. Unless narrowed, it answers to its class and all its interfaces.</summary>
public sealed class Binding
{
    private readonly List<Type> _extraContracts = [];
    private bool _asSelf = true;
    private bool _asInterfaces = true;

    internal Binding(Container owner, Type type)
    {
        Owner = owner;
        Type = type;
    }

    public Type Type { get; }

    internal Container Owner { get; }

    internal Func<Container, object>? Factory { get; init; }

    internal object? Instance { get; set; }

    internal object[] Arguments { get; private set; } = [];

    internal bool IsEager { get; private set; }

    internal bool IsPerContainer { get; private set; }

    internal bool IsOverride { get; private set; }

    internal IEnumerable<Type> Contracts =>
        _extraContracts.Concat(_asSelf ? [Type] : []).Concat(_asInterfaces ? Type.GetInterfaces() : []).Distinct();

    public Binding SelfOnly()
    {
        _asInterfaces = false;
        return this;
    }

    public Binding InterfacesOnly()
    {
        _asSelf = false;
        return this;
    }

    /// <summary>Also answers to a base class.</summary>
    public Binding As<TContract>() => As(typeof(TContract));

    public Binding As(Type contract)
    {
        _extraContracts.Add(contract);
        return this;
    }

    /// <summary>Made when the container is built, not at first need.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Values that only this binding's constructor and injected members receive, matched by type.</summary>
    public Binding With(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Wins over the other bindings of its container to the same contract, as a stand-in put there by a test does.</summary>
    public Binding Overriding()
    {
        IsOverride = true;
        return this;
    }

    /// <summary>Every child container gets an instance of its own, which ends with that container.</summary>
    public Binding PerContainer()
    {
        IsPerContainer = true;
        return this;
    }

    internal Binding CopyFor(Container child)
    {
        var copy = new Binding(child, Type)
        {
            Factory = Factory, Arguments = Arguments, IsPerContainer = true, _asSelf = _asSelf, _asInterfaces = _asInterfaces,
        };
        copy._extraContracts.AddRange(_extraContracts);
        return copy;
    }
}
