namespace Duskreel.Persistence;

/// <summary>Quitting asks for no save of its own, but does not lose one that was waiting.</summary>
[Install("Project")]
public sealed class SaveOnQuit(AppCallbackReceiverBehaviour application, SaveController save) : IInitializable
{
    public void Initialize() => application.OnQuit.AddListener(save.Flush);
}
