using System.Runtime.CompilerServices;

namespace Duskreel.Engine.Ecs;

/// <summary>A set of components. Generated subclasses add the typed accessors.</summary>
public abstract class Entity
{
    private Context _context = null!;
    private ComponentRef[] _components = [];

    /// <summary>Raised once the entity has lost its components; the handlers are dropped afterwards.</summary>
    public event Action<Entity>? Destroyed;

    public int CreationIndex { get; private set; }

    /// <summary>False from <see cref="Destroy"/> until the context hands the object out again as a new entity.</summary>
    public bool IsAlive { get; private set; }

    public int RetainCount { get; private set; }

    /// <summary>A small number that this object keeps through all its lives, so that sets need not hash it.</summary>
    internal int Slot { get; private set; }

    public bool HasComponent(int index) => _components[index].Value is not null;

    /// <summary>Keeps the object from being reused as another entity until the matching <see cref="Release"/>.</summary>
    public void Retain() => RetainCount++;

    public void Release()
    {
        if (RetainCount == 0) throw new EcsException($"{this} is not retained.");
        if (--RetainCount == 0 && !IsAlive) _context.Recycle(this);
    }

    public void Destroy()
    {
        RequireAlive();
        Retain();
        IsAlive = false;
        _context.Forget(this);
        for (var index = 0; index < _components.Length; index++)
            if (HasComponent(index)) Detach(index);

        var handlers = Destroyed;
        Destroyed = null;
        handlers?.Invoke(this);
        Release();
    }

    public override string ToString()
    {
        var names = _context.ComponentNames.Where((_, index) => HasComponent(index));
        return $"{_context} entity {CreationIndex} ({(IsAlive ? string.Join(", ", names) : "destroyed")})";
    }

    internal void Join(Context context, int slot)
    {
        _context = context;
        _components = new ComponentRef[context.ComponentNames.Count];
        Slot = slot;
    }

    internal void Begin(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsAlive = true;
    }

    protected T GetComponent<T>(int index) where T : class, IComponent =>
        Unsafe.As<T>(_components[index].Value ?? throw Misuse(index, "has no"));

    /// <summary>A pooled or new instance, for the accessor to fill and then add.</summary>
    protected T Obtain<T>(int index) where T : class, IComponent, new() => Unsafe.As<T>(_context.Kind(index).Take()) ?? new T();

    protected void AddComponent(int index, IComponent component)
    {
        if (HasComponent(index)) throw Misuse(index, "already has");
        ReplaceComponent(index, component);
    }

    protected void ReplaceComponent(int index, IComponent component)
    {
        RequireAlive();
        var kind = _context.Kind(index);
        ref var current = ref _components[index].Value;
        var previous = current;
        // The index goes first: a refused key must leave the entity as it was.
        kind.Index?.Move(this, previous, component);
        current = component;
        if (previous is null)
        {
            foreach (var group in kind.Groups) group.Review(this);
            return;
        }

        foreach (var group in kind.Groups) group.Touch(this);
        kind.Return(previous);
    }

    protected void RemoveComponent(int index)
    {
        if (!HasComponent(index)) throw Misuse(index, "has no");
        Detach(index);
    }

    protected void SetFlag<T>(int index, bool value) where T : class, IComponent, new()
    {
        if (value == HasComponent(index)) return;
        if (value) ReplaceComponent(index, Obtain<T>(index));
        else Detach(index);
    }

    private void Detach(int index)
    {
        var kind = _context.Kind(index);
        var previous = _components[index].Value!;
        kind.Index?.Move(this, previous, null);
        _components[index].Value = null;
        foreach (var group in kind.Groups) group.Review(this);
        kind.Return(previous);
    }

    private void RequireAlive()
    {
        if (!IsAlive) throw new EcsException($"{this} cannot be changed.");
    }

    private EcsException Misuse(int index, string fault) => new($"{this} {fault} {_context.ComponentNames[index]}.");
}
