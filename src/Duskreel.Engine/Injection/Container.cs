using System.Collections;
using System.Reflection;

namespace Duskreel.Engine.Injection;

/// <summary>
/// Makes and holds single instances. A constructor may ask for a bound type, a list of all bindings of a type (own, then
/// the parents'), a <see cref="Lazy{T}"/> of one to break a cycle, or the container itself.
/// </summary>
public sealed partial class Container
{
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Type> _chain;
    private readonly HashSet<Binding> _underConstruction = [];
    private int _indexed;

    public Container(Container? parent = null)
    {
        Parent = parent;
        _chain = parent?._chain ?? [];
        if (parent is not null)
            _bindings.AddRange(parent._bindings.Where(binding => binding.IsPerContainer).Select(binding => binding.CopyFor(this)));
    }

    public Container? Parent { get; }

    public IReadOnlyList<Binding> Bindings => _bindings;

    public Binding Bind<T>() where T : class => Bind(typeof(T));

    public Binding Bind(Type type) => Add(new Binding(this, type));

    public Binding BindInstance<T>(T instance) where T : class => BindInstance(typeof(T), instance);

    public Binding BindInstance(Type type, object instance) => Add(new Binding(this, type) { Instance = instance });

    public Binding BindFactory<T>(Func<Container, T> factory) where T : class => BindFactory(typeof(T), factory);

    public Binding BindFactory(Type type, Func<Container, object> factory) => Add(new Binding(this, type) { Factory = factory });

    public bool IsBound(Type contract) => Own(contract).Count > 0 || Parent?.IsBound(contract) == true;

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type contract) => TryResolve(contract) ?? throw Failure($"Nothing is bound to {contract.Name}", contract);

    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T));

    public List<T> ResolveAll<T>(bool localOnly = false) => (List<T>)ResolveAll(typeof(T), localOnly);

    /// <summary>Makes an instance that the container does not keep.</summary>
    public T Create<T>(params object[] arguments) where T : class =>
        (T)InstanceOf(new Binding(this, typeof(T)).With(arguments));

    /// <summary>Fills the <see cref="InjectAttribute"/> members of an object made elsewhere.</summary>
    public void Inject(object target) => Within(target.GetType(), () => InjectMembers(target, []));

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private IReadOnlyList<Binding> Own(Type contract)
    {
        // Indexed late, because a binding is narrowed after it has been added.
        for (; _indexed < _bindings.Count; _indexed++)
        {
            foreach (var offered in _bindings[_indexed].Contracts)
            {
                if (!_byContract.TryGetValue(offered, out var offers))
                    _byContract[offered] = offers = [];
                offers.Add(_bindings[_indexed]);
            }
        }

        return _byContract.TryGetValue(contract, out var found) ? found : Array.Empty<Binding>();
    }

    private object? TryResolve(Type contract) => contract == typeof(Container) ? this : Own(contract) switch
    {
        [] => Parent?.TryResolve(contract),
        [var only] => InstanceOf(only),
        var many when many.Count(binding => binding.IsOverride) == 1 => InstanceOf(many.First(binding => binding.IsOverride)),
        var many => throw Failure($"{contract.Name} is bound to {string.Join(" and ", many.Select(b => b.Type.Name))}", contract),
    };

    private IList ResolveAll(Type contract, bool localOnly)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(contract))!;
        for (var container = this; container is not null; container = localOnly ? null : container.Parent)
        {
            foreach (var binding in container.Own(contract).ToArray())
                list.Add(container.InstanceOf(binding));
        }

        return list;
    }

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is not null)
            return binding.Instance;
        if (!_underConstruction.Add(binding))
            throw Failure($"{binding.Type.Name} depends on itself", binding.Type);

        try
        {
            Within(binding.Type, () =>
            {
                binding.Instance = binding.Factory?.Invoke(this) ?? Construct(binding);
                if (binding.Factory is null)
                    InjectMembers(binding.Instance, binding.Arguments);
            });
            return binding.Instance!;
        }
        finally
        {
            _underConstruction.Remove(binding);
        }
    }

    private object Construct(Binding binding)
    {
        var plan = InjectionPlan.Of(binding.Type);
        var constructor = plan.Constructor ?? throw Failure($"{binding.Type.Name} has no public constructor", binding.Type);
        var values = Array.ConvertAll(plan.Parameters, parameter =>
            Supply(parameter.Info.ParameterType, binding.Arguments, parameter.IsLocal)
            ?? (parameter.Info.HasDefaultValue ? parameter.Info.DefaultValue : Resolve(parameter.Info.ParameterType)));
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    private void InjectMembers(object target, object[] arguments)
    {
        foreach (var member in InjectionPlan.Of(target.GetType()).Members)
            member.Set(target, Supply(member.Type, arguments, localOnly: false) ?? Resolve(member.Type));
    }

    private object? Supply(Type wanted, object[] arguments, bool localOnly)
    {
        if (Array.Find(arguments, wanted.IsInstanceOfType) is { } argument)
            return argument;
        if (!wanted.IsGenericType)
            return TryResolve(wanted);

        var definition = wanted.GetGenericTypeDefinition();
        var element = wanted.GenericTypeArguments[0];
        if (definition == typeof(IReadOnlyList<>) || definition == typeof(List<>) || definition == typeof(IEnumerable<>))
            return ResolveAll(element, localOnly);
        if (definition == typeof(Lazy<>))
            return new Func<object>(Defer<object>).Method.GetGenericMethodDefinition().MakeGenericMethod(element).Invoke(this, null);
        return TryResolve(wanted);
    }

    private Lazy<T> Defer<T>() => new(() => (T)(Supply(typeof(T), [], false) ?? Resolve(typeof(T))), LazyThreadSafetyMode.PublicationOnly);

    private void Within(Type type, Action action)
    {
        _chain.Add(type);
        try
        {
            action();
        }
        finally
        {
            _chain.RemoveAt(_chain.Count - 1);
        }
    }

    private InjectionException Failure(string problem, Type last) =>
        new($"{problem}: {string.Join(" -> ", _chain.Append(last).Select(type => type.Name))}");
}
