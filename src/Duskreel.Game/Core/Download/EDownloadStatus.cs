/*
 * The member names form the screen's text keys, so renaming breaks lookups.
 */
namespace Ecs.AssetBundleDownloader;

public enum EDownloadStatus { None, InProgress, Failed, Succeeded, NotInternetConnection, NotEnoughSpace, ServerNotAnswering }
