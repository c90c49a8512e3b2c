namespace Ecs.Shared;

/// <summary>Marks the entity that tracks the content download.</summary>
[Shared, Unique]
public sealed class DownloadBundlesComponent : IComponent;

/// <summary>The content catalog has loaded.</summary>
[Shared]
public sealed class CatalogInitializedComponent : IComponent;

/// <summary>A download is under way, or stopped short of success.</summary>
[Shared]
public sealed class DownloadingComponent : IComponent;

/// <summary>The state of the download.</summary>
[Shared]
public sealed class DownloadStatusComponent : IComponent { public EDownloadStatus Value; }

/// <summary>The share of the download that is done.</summary>
[Shared]
public sealed class DownloadProgressComponent : IComponent { public float Value; }

/// <summary>The size of the download in megabytes.</summary>
[Shared]
public sealed class TotalDownloadSizeComponent : IComponent { public float Value; }

/// <summary>Megabytes done at the previous sample.</summary>
[Shared]
public sealed class LastDownloadSizeComponent : IComponent { public float Value; }

/// <summary>The real time of the previous sample.</summary>
[Shared]
public sealed class LastTickComponent : IComponent { public float Value; }
