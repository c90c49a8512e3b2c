using System.Collections;

namespace Duskreel.Engine.Ecs;

/// <summary>
/// A live set of entities in the order they joined. It may change while it is walked:
/// the walk skips those that have left and does not reach those that joined after it began.
/// </summary>
public class EntitySet<TEntity> : IReadOnlyCollection<TEntity> where TEntity : Entity
{
    private readonly List<TEntity?> _places = [];
    private readonly Dictionary<int, int> _placeBySlot = [];
    private int _walks;

    public int Count => _placeBySlot.Count;

    /// <summary>The oldest member, or none.</summary>
    public TEntity? First
    {
        get
        {
            foreach (var entity in _places)
                if (entity is not null) return entity;
            return null;
        }
    }

    /// <summary>The only member, or none; several are an error.</summary>
    public TEntity? SingleEntity => Count <= 1 ? First : throw new EcsException($"Expected one entity, found {Count}: {First}…");

    public bool Contains(TEntity entity) => _placeBySlot.TryGetValue(entity.Slot, out var place) && _places[place] == entity;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (!_placeBySlot.TryAdd(entity.Slot, _places.Count)) return false;
        _places.Add(entity);
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!_placeBySlot.Remove(entity.Slot, out var place)) return false;
        _places[place] = null;
        CloseGaps();
        return true;
    }

    private void CloseGaps()
    {
        // Waiting until half the places are gaps keeps removal cheap on average.
        if (_walks > 0 || _places.Count <= Count * 2) return;

        var kept = 0;
        for (var place = 0; place < _places.Count; place++)
        {
            if (_places[place] is not { } entity) continue;
            _places[kept] = entity;
            _placeBySlot[entity.Slot] = kept++;
        }

        _places.RemoveRange(kept, _places.Count - kept);
    }

    public struct Enumerator : IEnumerator<TEntity>
    {
        private readonly int _end;
        private EntitySet<TEntity>? _set;
        private int _next;

        internal Enumerator(EntitySet<TEntity> set)
        {
            _set = set;
            _end = set._places.Count;
            set._walks++;
        }

        public TEntity Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_set!._places[_next++] is not { } entity) continue;
                Current = entity;
                return true;
            }

            return false;
        }

        public void Reset() => _next = 0;

        public void Dispose()
        {
            if (_set is null) return;
            _set._walks--;
            _set.CloseGaps();
            _set = null;
        }
    }
}
