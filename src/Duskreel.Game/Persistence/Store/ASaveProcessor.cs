namespace Duskreel.Persistence;

/// <summary>A save step, registered for as long as its container lives.</summary>
public abstract class ASaveProcessor : IInitializable, IDisposable, ISaveListener
{
    [Inject] private readonly ISaveFacade _facade = null!;

    public abstract int Order { get; }

    public virtual void Initialize() => _facade.AddListener(this);

    public virtual void Dispose() => _facade.RemoveListener(this);

    public abstract void Save();
}

/// <summary>A save step that stores one record under a fixed key.</summary>
public abstract class ARecordSaveProcessor(string key, int order) : ASaveProcessor
{
    [Inject] private readonly IDataService _data = null!;

    public override int Order => order;

    public override void Save() => _data.SetObject(key, CreateRecord());

    protected abstract object CreateRecord();
}
