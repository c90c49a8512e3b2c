/*
 * Keeps one disposable resource for each key, made at its first lookup, and owns it until KeepOnly
 * or Dispose lets it go.
 */
namespace Duskreel.Desktop.Drawing;

/// <summary>Makes a resource when it is first asked for, and keeps it until told otherwise.</summary>
public sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) : IDisposable
    where TKey : notnull where TResource : IDisposable
{
    private readonly Dictionary<TKey, TResource> _resources = [];

    public TResource this[TKey key] => _resources.TryGetValue(key, out var resource) ? resource : _resources[key] = make(key);

    public bool Has(TKey key) => _resources.ContainsKey(key);

    /// <summary>
    /// The cache takes over the resource and will dispose it. A key that is already present throws.
    /// </summary>
    public void Add(TKey key, TResource resource) => _resources.Add(key, resource);

    public void KeepOnly(Func<TKey, bool> isNeeded)
    {
        foreach (var (key, resource) in _resources)
        {
            // Removal during the loop is allowed by the dictionary, and it comes first, so a
            // disposed resource can't be looked up.
            if (!isNeeded(key) && _resources.Remove(key))
                resource.Dispose();
        }
    }

    public void Dispose() => KeepOnly(_ => false);
}
