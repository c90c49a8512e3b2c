namespace Duskreel.Core;

/// <summary>Reaches one of the four contexts that last the whole run. A location's own contexts of those kinds stay empty.</summary>
public abstract class AContextProvider<T>(T context)
{
    public T Context => context;

    public static implicit operator T(AContextProvider<T> provider) => provider.Context;
}

public sealed class SharedContextProvider(SharedContext context) : AContextProvider<SharedContext>(context);

public sealed class MapContextProvider(MapContext context) : AContextProvider<MapContext>(context);

public sealed class QuestContextProvider(QuestContext context) : AContextProvider<QuestContext>(context);

public sealed class OfferContextProvider(OfferContext context) : AContextProvider<OfferContext>(context);
