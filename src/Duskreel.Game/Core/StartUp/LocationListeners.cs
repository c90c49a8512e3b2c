namespace Duskreel.Core;

/// <summary>Told first, once the location's scenes are loaded: the moment to create its entities.</summary>
public interface IOnSceneLoadedListener
{
    void OnSceneLoaded();
}

/// <summary>Told when the save holds no record of the location.</summary>
public interface IOnFirstLoadedListener
{
    void OnFirstLoaded();
}

/// <summary>Restores its share of the location's saved record.</summary>
public interface ILocationLoadProcessor
{
    void Load(LocationSave data);
}

/// <summary>Told once the location is restored or, on a first visit, filled.</summary>
public interface IOnSceneLoadCompleteListener
{
    void OnSceneLoadComplete();
}

/// <summary>Told when the location's interface may be built.</summary>
public interface IInitializeUiListener
{
    void InitializeUi();
}

/// <summary>Told last, just before saving is switched on.</summary>
public interface IPostInitializeListener
{
    void PostInitialize();
}
